/*
 * Offers the gear that could go into one slot of a squad position, below what is worn there now.
 * OnCreate reads the slot and collects the candidates' ids, and the grid builds its rows from them
 * through BuildCandidate. A row opens the details or requests the exchange. The popup closes on
 * the exchange event, not on the tap, so a request that raises no event leaves it open.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>The candidates for one slot. Arguments: the squad position and the slot.</summary>
public sealed class PopupReplaceGear : UIPopupBase
{
    readonly UIGearSlot gearSlot = Kit.Make<UIGearSlot>();
    readonly Label currentTxt = Kit.Heading().Aligned(Align.Start);
    readonly GearRating currentRating = Kit.Make<GearRating>();
    readonly RecyclingGrid gearsGridView = Kit.List(0, UIReplaceGearItem.Height).Fill(16);
    readonly Label emptyTxt = Kit.Label("gear_replace_empty").Tinted(Theme.Quiet).Fill(Theme.Padding);
    List<long> gearIDsList = [];
    int squadIndex = -1;
    GearSlotType slotType;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        (squadIndex, slotType) = ((int)args[0]!, (GearSlotType)args[1]!);
        gearSlot.SetSlotType(slotType);
        gearSlot.SetData(data.GetGearSlot(squadIndex, slotType));
        // An empty slot shows the slot's name in place of a gear's and hides the rating.
        var worn = data.GetSlotGear(squadIndex, slotType);
        currentTxt.Text = worn is null ? Texts.Get($"gear_slot_{slotType}") : GUIUtils.GetGearDisplayName(worn.name);
        currentRating.Node.SetActive(worn is not null);
        if (worn is not null)
            currentRating.Show(worn);

        // Candidates are looked up for the slot together with the hero standing at this position.
        gearIDsList = data.GetGearsBySlot(slotType, data.squadSlots[squadIndex].heroId).ConvertAll(gear => gear.ID);
        emptyTxt.Node.SetActive(gearIDsList.Count == 0);
        gearsGridView.SetUp(gearIDsList.Count, BuildCandidate);
    }

    protected override INodePart Build()
    {
        gearsGridView.Gap = Theme.TightGap;
        return Kit.Dialog(
            "gear_replace_title",
            Kit.Row(gearSlot, Kit.Column(currentTxt, currentRating).Gap(8).Grow()),
            Kit.Box(gearsGridView, emptyTxt).On(Skin.Inset).Tall(940)
        );
    }

    protected override void OnEnable() => data.OnGearExchanged += Dismiss;

    protected override void OnDisable() => data.OnGearExchanged -= Dismiss;

    /// <summary>
    /// Init runs on every build, unlike a handler hooked up once, because the handlers capture this
    /// row's gearID and a reused row must not act on its former gear.
    /// </summary>
    GridItem BuildCandidate(RecyclingGrid grid, int index)
    {
        var (item, gearID) = (grid.NewItem(nameof(UIReplaceGearItem)), gearIDsList[index]);
        item.Node.Require<UIReplaceGearItem>()
            .Init(
                gearID,
                () => UIManager.instance.CreatePopup<PopupGearDetails>(PopupGearDetails.NoPosition, slotType, gearID),
                () => data.RequestExchangeGear(squadIndex, slotType, gearID)
            );
        return item;
    }
}
