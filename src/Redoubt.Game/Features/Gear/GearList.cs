/*
 * Lists gear in a scrolling grid and keeps the cells at hand for its owner. Show sorts and fills,
 * calling the owner's dress action for each cell; RefilledBy stores what to run when a merged
 * profile no longer holds a listed gear.
 */
namespace Redoubt.Game.Features.Gear;

/// <summary>A scrolling grid of gear, the best rated first.</summary>
public sealed class GearList : Widget
{
    const float CellSize = 152;

    readonly GridLayout grid = Kit.Grid(columns: 5, CellSize, CellSize).Gap(16).Padded(16, 20);
    readonly Label emptyTxt = Kit.Label("gear_all_empty").Tinted(Theme.Quiet).Fill(Theme.Padding);
    ScrollView scroll = null!;
    Action? refill;

    /// <summary>
    /// In the order shown, rebuilt by every Show.
    /// </summary>
    public List<UIGearItem> Cells { get; } = [];

    public void Show(IEnumerable<GearData> gears, Action<UIGearItem, int> dress)
    {
        // The sort is stable, so equal ratings keep their incoming order: 40, 90, 90 becomes 90,
        // 90, 40.
        var listed = gears.OrderByDescending(gear => gear.rating).ToList();
        Cells.Clear();
        grid.ShowEach<UIGearItem>(
            listed.Count,
            (cell, i) =>
            {
                cell.Init(listed[i], 0);
                Cells.Add(cell);
                // Runs last, so dress can already read the cell's gearID.
                dress(cell, i);
            }
        );
        emptyTxt.Node.SetActive(listed.Count == 0);
    }

    /// <summary>What to do when the server's profile turns out to lack a listed gear, as after a salvage whose reply was lost.</summary>
    public GearList RefilledBy(Action action)
    {
        refill = action;
        return this;
    }

    public void ScrollToTop() => scroll.JumpTo(0);

    protected override INodePart Build() => Kit.Box(scroll = Kit.Scroll(grid).Fill(6), emptyTxt).On(Skin.Inset);

    protected override void OnEnable() => BackendFunctionsClient.OnProfileMerged += OnProfileMerged;

    protected override void OnDisable() => BackendFunctionsClient.OnProfileMerged -= OnProfileMerged;

    /// <summary>
    /// Looks for lost gear only; gear that the merge added does not cause a refill. The search is
    /// over before refill runs, so Show may clear Cells.
    /// </summary>
    void OnProfileMerged()
    {
        if (Cells.Exists(cell => GameDataManager.data.GetGearByID(cell.gearID) is null))
            refill?.Invoke();
    }
}
