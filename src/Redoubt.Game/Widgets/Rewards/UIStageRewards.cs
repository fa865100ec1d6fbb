/*
 * Turns a reward map or a RewardsData into cells of the grid on its own node. Each SetRewards
 * empties items, takes a cell from NextCell for every reward and then gives ClearChilds the number
 * in use, to deal with cells left from a longer list. UIRewardsPanel reveals the cells in the
 * order of items.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>Fills the grid beside it with reward cells. Make one with <see cref="Kit.RewardGrid"/>.</summary>
public sealed class UIStageRewards(Func<Node> cell) : UIComponent
{
    const float ArenaDrop = 125;
    const float UsualDrop = 10;

    /// <summary>The filled cells, in order.</summary>
    public readonly List<UIRewardItem> items = [];
    public readonly List<Image> rewardBGs = [];
    public Node? rewardTitle;
    public bool showTweenAnims = true;

    public GridLayout rewardsGrid => Node.Require<GridLayout>();

    public void SetRewards(IReadOnlyDictionary<string, long> rewards)
    {
        items.Clear();
        foreach (var (key, amount) in rewards)
            NextCell().SetItem(key, amount);
        UIManager.ClearChilds(Node, items.Count);
    }

    public void SetRewards(RewardsData? rewards)
    {
        items.Clear();
        // Resources come first, then gear, then heroes. Null rewards, or a null group within them,
        // add no cells.
        foreach (var (res, amount) in rewards?.Resources ?? [])
            NextCell().SetResource(res, amount);
        foreach (var gear in rewards?.Gears ?? [])
            NextCell().SetGear(gear.name, gear.rarity);
        foreach (var hero in rewards?.Heroes ?? [])
            NextCell().SetHero(hero);
        UIManager.ClearChilds(Node, items.Count);
    }

    /// <summary>An arena result shows its rewards bare, and lower down.</summary>
    public void InitBattle(BattleMode battleMode)
    {
        var isArena = battleMode == BattleMode.PvP;
        rewardTitle?.SetActive(!isArena);
        Rect.Shift = new(0, isArena ? -ArenaDrop : -UsualDrop);
        rewardBGs.ForEach(background => background.Enabled = !isArena);
    }

    UIRewardItem NextCell()
    {
        // An empty grid gets one built cell first, so that CreateGridViewItem has a child to work
        // from.
        if (Node.ChildCount == 0)
            Node.With(Node.Build(cell));

        var item = UIManager.CreateGridViewItem<UIRewardItem>(items.Count, rewardsGrid);
        // The count is read before the cell is added, which makes it the cell's zero-based index;
        // adding first would shift each index and pop delay by one.
        item.SetIndex(items.Count, showTweenAnims);
        items.Add(item);
        return item;
    }
}
