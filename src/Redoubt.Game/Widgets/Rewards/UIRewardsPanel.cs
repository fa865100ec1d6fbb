/*
 * Switches between two stacked grids: the list's own, for rewards shown at once, and a smooth one
 * that cells move into one by one. SetRewards resets both, has the list fill its cells and then
 * either calls back immediately or starts the timed reveal, which calls back at its end. OnAttach
 * must come first, since it creates the smooth grid that Reset uses.
 */
namespace Redoubt.Game.Widgets.Rewards;

/// <summary>Rewards shown at once, or revealed one by one. Make one with <see cref="Kit.RewardsPanel"/>.</summary>
public sealed class UIRewardsPanel(UIStageRewards list) : UIComponent
{
    const float RevealLead = 0.2f;
    const float RevealPace = 0.25f;

    SmoothGridLayout smoothGrid = null!;

    public UIStageRewards stageRewardsList => list;

    public void SetRewards(RewardsData? rewards, bool showEff = false, Action? callback = null)
    {
        Reset(showEff);
        list.SetRewards(rewards);
        if (showEff)
            ShowRewardsWithEffect(callback);
        else
            callback?.Invoke();
    }

    public void SetRewards(IReadOnlyDictionary<string, long> rewards)
    {
        Reset(showEff: false);
        list.SetRewards(rewards);
    }

    public void ShowRewardsWithEffect(Action? callback)
    {
        Tweens.Kill(this);
        // Each item adds 0.25 seconds to the 0.2 lead, so four rewards call back after 1.2 seconds
        // and an empty list after 0.2.
        var reveal = Tweens.Sequence().Delayed(RevealLead).InRealTime().BoundTo(this).OnComplete(callback);
        foreach (var item in list.items)
            reveal.AppendCallback(() => Reveal(item)).AppendInterval(RevealPace);
    }

    protected override void OnAttach()
    {
        var plain = list.rewardsGrid;
        smoothGrid = new()
        {
            Columns = plain.Columns,
            CellSize = plain.CellSize,
            Gap = plain.Gap,
            CentresShortRow = true,
        };
        Node.Add<StackLayout>().With(list, Kit.Part("SmoothGrid", smoothGrid).Inactive());
    }

    void Reveal(UIRewardItem item)
    {
        item.Node.SetParent(smoothGrid.Node);
        // Index 0 gives the cell only the short lead of its pop, because the sequence already
        // spaces the cells out.
        item.SetIndex(0, list.showTweenAnims);
    }

    /// <summary>Takes back the cells of an earlier reveal, which would otherwise stay beside the new ones.</summary>
    void Reset(bool showEff)
    {
        Tweens.Kill(this);
        // Tweens are killed first so that no pending Reveal moves a cell again. The children are
        // copied to a new collection because reparenting changes the one being read.
        list.With([.. smoothGrid.Node.Children]);
        list.Node.SetActive(!showEff);
        smoothGrid.Node.SetActive(showEff);
    }
}
