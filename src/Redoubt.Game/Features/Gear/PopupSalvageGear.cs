/*
 * Lets the player tick free gear, see what it yields and salvage it. Fill lists the gear and
 * empties the selection; taps and SelectAll change selectedGearIDs, and ShowRewards must follow
 * each change to keep the yield and the button in step. OnSalvageClick sends the request under a
 * guard, and the list is refilled by OnGearRemoved, or by OnSalvaged on failure.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>Turns chosen free gear into resources. Argument: the id of a gear to select, or 0.</summary>
public sealed class PopupSalvageGear : UIPopupBase
{
    readonly GearList itemsGrid = Kit.Make<GearList>();
    readonly UIResourcesItem salvageRewardsItem = Kit.Make<UIResourcesItem>();
    readonly Label nothingChosen = Kit.Label("gear_salvage_none").OneLine().Tinted(Theme.Quiet);
    /// <summary>
    /// Holds the ids behind the ticks; it must list no id twice.
    /// </summary>
    readonly List<long> selectedGearIDs = [];
    Button salvageBtn = null!;
    OptimisticClaimGuard salvageGuard = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Fill();
        itemsGrid.ScrollToTop();
        // Must follow Fill, which creates the cells. The pattern matches exactly one long
        // argument, and an id that is not listed selects nothing.
        if (itemsGrid.Cells.Find(cell => args is [long gearID] && cell.gearID == gearID) is { } preselected)
            OnGearItemClick(preselected);
        data.OnGearRemoved += Fill;
    }

    public override void OnDismiss() => data.OnGearRemoved -= Fill;

    public void OnGearItemClick(UIGearItem cell)
    {
        // Remove tells whether the gear was selected. First tap on 7: Remove gives false, so 7 is
        // added and ticked. Second tap: Remove gives true, so 7 is gone and unticked.
        var isSelected = !selectedGearIDs.Remove(cell.gearID);
        if (isSelected)
            selectedGearIDs.Add(cell.gearID);
        cell.SetSelected(isSelected);
        ShowRewards();
    }

    public void OnInventoryItemClick(UIInventoryItem item) => PopupInventory.OnInventoryItemClick(item);

    protected override INodePart Build()
    {
        salvageBtn = Kit.Button("gear_salvage", Tone.Danger, OnSalvageClick).Named("salvageBtn");
        salvageGuard = new(salvageBtn);
        return Kit.Dialog(
            "gear_salvage_title",
            itemsGrid.RefilledBy(Fill).Tall(840),
            Kit.Row(Kit.Label("gear_salvage_yield").OneLine().Tinted(Theme.Quiet), salvageRewardsItem, nothingChosen)
                .On(Skin.Inset)
                .Tall(112),
            Kit.Row(Kit.Button("gear_select_all", Tone.Second, SelectAll).Named("selectAllBtn"), salvageBtn)
        );
    }

    void Fill()
    {
        itemsGrid.Show(
            data.GetFreeGears().Where(gear => gear.CanSalvage()),
            (cell, _) => cell.SetTap(() => OnGearItemClick(cell))
        );
        // Drops the old ids, since some may no longer be in the list.
        ClearSelection();
    }

    void SelectAll()
    {
        // Emptied first, so gear ticked by hand is not added twice.
        selectedGearIDs.Clear();
        selectedGearIDs.AddRange(itemsGrid.Cells.Select(cell => cell.gearID));
        itemsGrid.Cells.ForEach(cell => cell.SetSelected(true));
        ShowRewards();
    }

    void ClearSelection()
    {
        selectedGearIDs.Clear();
        ShowRewards();
    }

    /// <summary>With nothing chosen the row says so, and the button looks spent: a tap only explains why.</summary>
    void ShowRewards()
    {
        var isEmpty = selectedGearIDs.Count == 0;
        salvageRewardsItem.SetResources(data.GetSalvageRewards(selectedGearIDs).ToDictionary());
        salvageRewardsItem.Node.SetActive(!isEmpty);
        nothingChosen.Node.SetActive(isEmpty);
        salvageBtn.Rect.Grey = isEmpty;
    }

    void OnSalvageClick()
    {
        if (selectedGearIDs.Count == 0)
        {
            ToastMessage.Show(Texts.Get("popup_salvage_gear_no_selection"));
            return;
        }

        // Stops a second tap while a request is pending. An accepted request keeps the guard until
        // OnSalvaged; a refused one gets no callback, so the guard is released right here.
        if (!salvageGuard.TryBegin())
            return;

        // The cells keep their ticks until the answer refills the list.
        if (data.RequestSalvageGears(selectedGearIDs, OnSalvaged))
            ClearSelection();
        else
            salvageGuard.End();
    }

    /// <summary>
    /// On failure the list is drawn again from the data, which also takes the ticks away.
    /// </summary>
    void OnSalvaged(bool isDone)
    {
        salvageGuard.End();
        if (!isDone)
            Fill();
    }
}
