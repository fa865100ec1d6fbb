namespace Redoubt.Harness;

/// <summary>Plays a battle by taps alone: it answers the popups and moves the groups.</summary>
public sealed class BattlePlayer(HeadlessGame game)
{
    /// <summary>A person needs about this long to look the field over.</summary>
    const float SecondsBetweenOrders = 2;
    const float LongestBattle = 1800;

    static readonly IReadOnlyList<string> WaysOn = ["Card", "Obtain", "Skip", "Home", "Continue", "Close"];

    float nextLook;

    /// <summary>Without orders the groups stay where they were put.</summary>
    public bool GivesOrders { get; init; } = true;

    /// <summary>Plays until the battle is decided, and returns its record. The result's popup is still to come.</summary>
    public BattleData PlayToTheEnd()
    {
        game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null });
        var battle = BattleManager.Instance!;
        PlayUntil(() => battle.State == MatchState.Finished);
        return battle.Record;
    }

    /// <summary>Sees the result through, and waits until the home screen can be used.</summary>
    public void GoHome()
    {
        PlayUntil(() => BattleManager.Instance is null && !game.The<SceneLoaderListener>().IsUp);
        game.ReachHome();
    }

    public void PlayUntil(Func<bool> condition)
    {
        game.Run.Bind();
        for (var deadline = Time.RealNow + LongestBattle; !condition(); game.Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The battle is stuck in wave {BattleManager.Instance?.waveCurrent}.");
            Act();
        }
    }

    /// <summary>Selects the group of one slot and sends it to another. A popup that comes between them cancels the order.</summary>
    public void Order(int from, int to)
    {
        var battle = BattleManager.Instance!;
        if (battle.GetGroup(from) is not [var leader, ..])
            return;

        game.TapGround(leader.Position + Space.Up);
        var selected = battle.UnitCmdController.SelectedGroup;
        if (selected == from)
            game.TapSlot(to);
    }

    void Act()
    {
        if (BattleManager.Instance is not { } battle)
            return;

        if (UIManager.instance.activedPopups.LastOrDefault(popup => popup is not ToastMessage) is { } top)
            Answer(top);
        else if (battle.UnitCmdController.SelectedGroup is > 0 and var selected)
            Deselect(battle, selected);
        else if (GivesOrders && battle.State == MatchState.Playing && Time.Now >= nextLook)
        {
            nextLook = Time.Now + SecondsBetweenOrders;
            if (battle.PlayMode != BattleMode.PvP && Tactics.NextOrder(battle) is var (from, to))
                Order(from, to);
        }
    }

    void Answer(UIPopupBase popup)
    {
        var exits = WaysOn.SelectMany(name => game.FindAll($"{popup.Node.Name}/{name}"));
        if (exits.Select(game.TapPoint).FirstOrDefault(point => point is not null) is { } exit)
            game.TapAt(exit);
    }

    /// <summary>A tap that lands on a group by mistake, or after a popup, leaves the fight waiting for an order.</summary>
    void Deselect(BattleManager battle, int selected) =>
        game.TapGround(battle.GetGroup(selected)[0].Position + Space.Up);
}
