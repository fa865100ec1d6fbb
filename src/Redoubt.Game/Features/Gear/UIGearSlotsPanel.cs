/*
 * Keeps a row of gear slots in step with the data of one squad position. Init sets the position,
 * clears the selection and fills the slots; slot changes and upgrades then refill the slot
 * concerned while the panel is enabled. The panel owns the selection, because a slot forgets its
 * highlight whenever it is refilled.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>The six gear slots of a squad position, in a row.</summary>
public sealed class UIGearSlotsPanel : Widget
{
    readonly List<UIGearSlot> slotsList = [.. SquadGearSlotData.SlotTypes.Select(UIGearSlot.Of)];
    int squadIndex = -1;

    public GearSlotType selectedSlotType { get; private set; }

    public void Init(int squadIdx, Action<GearSlotType> onSlotClick)
    {
        (squadIndex, selectedSlotType) = (squadIdx, GearSlotType.NONE);
        slotsList.ForEach(slot => slot.Init(squadIdx, onSlotClick));
        Refill();
    }

    public void Refill()
    {
        // Picks the overload that takes one slot, not this method.
        slotsList.ForEach(Refill);
        UpdateNotices();
    }

    public UIGearSlot? GetGearSlotByType(GearSlotType slotType) => slotsList.Find(slot => slot.slotType == slotType);

    public void Select(GearSlotType slotType)
    {
        // Stored as well as shown, so that a later refill can restore the highlight.
        selectedSlotType = slotType;
        slotsList.ForEach(slot => slot.SetSelected(slot.slotType == slotType));
    }

    public void UpdateNotices() =>
        slotsList.ForEach(slot => slot.SetCanUpgrade(data.CanUpgradeGear(squadIndex, slot.slotType)));

    /// <summary>Narrows the slots to fit a dialog.</summary>
    public UIGearSlotsPanel Compact(float slotSize)
    {
        slotsList.ForEach(slot => slot.Sized(slotSize));
        return this;
    }

    protected override INodePart Build() => Kit.Row([.. slotsList]).Gap(16);

    protected override void OnEnable()
    {
        data.OnGearSlotChanged += OnGearSlotChanged;
        data.OnGearSlotUpgraded += OnGearSlotChanged;
    }

    protected override void OnDisable()
    {
        data.OnGearSlotChanged -= OnGearSlotChanged;
        data.OnGearSlotUpgraded -= OnGearSlotChanged;
    }

    void OnGearSlotChanged(int squadIdx, GearSlotType slotType)
    {
        if (squadIdx == squadIndex && GetGearSlotByType(slotType) is { } slot)
            Refill(slot);
        // Runs for a change at another position too; only the refill above depends on the
        // position.
        UpdateNotices();
    }

    void Refill(UIGearSlot slot)
    {
        slot.SetData(data.GetGearSlot(squadIndex, slot.slotType));
        // Must follow SetData, which clears the highlight.
        slot.SetSelected(slot.slotType == selectedSlotType);
    }
}
