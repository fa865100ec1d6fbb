/*
 * Lists the ranks in order with a tab for each base rank. OnCreate builds both lists from the
 * config, then jumps to the player's base rank. A tab click goes to JumpTo, which moves the grid
 * and selects the tab; scrolling goes through OnRankItemUpdate, which selects a tab when the row
 * of its middle star is filled.
 */
namespace Redoubt.Game.Features.Progression;

/// <summary>All ranks in one list, with a tab for each base rank that jumps to it and follows the scrolling.</summary>
public sealed class PopupProgressionPreview : UIPopupBase
{
    /// <summary>A base rank's tab lights when this star of it scrolls into view.</summary>
    const int MiddleStar = 3;

    readonly RecyclingGrid rankGridView = Kit.List(0, 190);
    readonly GridLayout rankTogglesList = Kit.Grid(columns: 4, centred: true).Gap(8);
    List<ProgressionRankConfig> ranks = [];
    List<string> baseRanks = [];

    /// <summary>
    /// Without progression data the player counts as Survivor_1.
    /// </summary>
    static ProgressionRank PlayerRank => GameDataManager.data.progression?.rank ?? ProgressionRank.Survivor_1;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // The sort matters: row indexes, tab order and the search in JumpTo rest on it.
        ranks = [.. ConfigManager.progressionConfig.ranks.Values.OrderBy(config => config.rank)];
        baseRanks = [.. ranks.Select(config => config.baseRank).Distinct()];
        rankTogglesList.ShowEach<UIProgressRankToggle>(
            baseRanks.Count,
            (toggle, index) => toggle.Init(baseRanks[index], JumpTo)
        );
        rankGridView.SetUp(ranks.Count, OnRankItemUpdate);
        JumpTo(ConfigManager.GetProgressionBaseRank(PlayerRank) ?? baseRanks[0]);
    }

    protected override INodePart Build()
    {
        rankTogglesList.Node.Add<ToggleGroup>();
        rankGridView.Gap = Theme.TightGap;
        return Kit.Dialog("progression_preview_title", rankGridView.Tall(1060), rankTogglesList);
    }

    GridItem OnRankItemUpdate(RecyclingGrid grid, int index)
    {
        var item = grid.NewItem(nameof(UIProgressionRankItem2));
        var (row, config) = (item.Node.Require<UIProgressionRankItem2>(), ranks[index]);
        row.SetRank(config.rank);
        // Ticks the player's current rank as well as those below it.
        row.ShowTick(PlayerRank >= config.rank);
        if (config.star == MiddleStar)
            Select(config.baseRank);
        return item;
    }

    void JumpTo(string baseRank)
    {
        // Finds the first row of the base rank, which the sort makes its lowest rank.
        rankGridView.MoveTo(ranks.FindIndex(config => config.baseRank == baseRank));
        // Selecting last lets the chosen tab win over one that a row filled by the move has
        // selected.
        Select(baseRank);
    }

    /// <summary>
    /// Tabs were made in the order of baseRanks, so the index there is also the child's index.
    /// </summary>
    void Select(string baseRank) =>
        rankTogglesList.Node.Children[baseRanks.IndexOf(baseRank)].Require<UIProgressRankToggle>().Select();
}
