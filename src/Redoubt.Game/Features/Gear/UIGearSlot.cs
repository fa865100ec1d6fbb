/*
 * Shows one gear slot either as an empty frame with the icon of its type or as a gear cell at the
 * slot's level. Of fixes the type, Init gives the position and the tap handler, and SetData fills
 * the slot from the player's data.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

public sealed class UIGearSlot : Widget
{
    public const float Size = 150;

    readonly Image slotTypeIcon = Kit.Picture().Fill(26);
    readonly Node empty = Kit.Box().On(Skin.Inset).Fill();
    readonly Node selected = Kit.Shape(Skin.Outline, Theme.Gold).Fill(-8).Node;
    readonly UIGearItem gearItem = Kit.Make<UIGearItem>().Fill();
    readonly Node upgradeNotice = Kit.Badge().Node.Inactive();
    Action<GearSlotType>? OnClickAction;

    public int squadIndex { get; private set; }
    public GearSlotType slotType { get; private set; }

    public static UIGearSlot Of(GearSlotType slotType)
    {
        var slot = Kit.Make<UIGearSlot>().Named("Slot" + slotType);
        slot.SetSlotType(slotType);
        return slot;
    }

    public void Init(int squadIdx, Action<GearSlotType>? onClick) => (squadIndex, OnClickAction) = (squadIdx, onClick);

    public void SetSlotType(GearSlotType type)
    {
        slotType = type;
        slotTypeIcon.Show("gear_slot_", type);
    }

    public void SetData(GearSlotData slot)
    {
        var gear = data.GetGearByID(slot.gearID);
        empty.SetActive(gear is null);
        gearItem.Node.SetActive(gear is not null);
        // Refilling drops the highlight; UIGearSlotsPanel sets it again afterwards from its
        // selectedSlotType.
        SetSelected(false);
        // Only an empty slot loses its badge here. A filled one keeps the badge as it was until
        // SetCanUpgrade is called.
        if (gear is null)
            SetCanUpgrade(false);
        else
            gearItem.Init(gear, slot.level);
    }

    public void SetSelected(bool isSelected) => selected.SetActive(isSelected);

    public void SetCanUpgrade(bool canUpgrade) => upgradeNotice.SetActive(canUpgrade);

    protected override INodePart Build()
    {
        // The handler is read at the tap, so Init may set or replace it after the node is built.
        this.Sized(Size).Tappable(() => OnClickAction?.Invoke(slotType));
        return Kit.Box(empty.With(slotTypeIcon), gearItem, selected, upgradeNotice);
    }
}
