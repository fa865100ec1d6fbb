namespace Redoubt.Harness;

/// <summary>Plays a battle by taps alone: it follows the pointer, answers the popups, moves the groups and revives them.</summary>
public sealed class BattlePlayer(HeadlessGame game)
{
    /// <summary>A person needs about this long to look the field over.</summary>
    const float SecondsBetweenOrders = 2;
    const float LongestBattle = 1800;

    float nextLook;

    /// <summary>Without orders the groups stay where they were put, and the fallen stay down.</summary>
    public bool GivesOrders { get; init; } = true;

    /// <summary>Plays until the battle, or an arena match's last round, is decided. The result's popup is still to come.</summary>
    public BattleData PlayToTheEnd()
    {
        game.RunUntil(() => BattleManager.Instance is { currentMapCfg: not null });
        var record = BattleManager.Instance!.Record;
        PlayUntil(() =>
            BattleManager.Instance is { State: MatchState.Finished } && record.pvp is not { finished: false }
        );
        return record;
    }

    /// <summary>Sees the result through, and waits until the home screen can be used.</summary>
    public void GoHome()
    {
        PlayUntil(() => !game.IsInBattle && !game.The<SceneLoaderListener>().IsUp);
        game.Tidy();
    }

    public void PlayUntil(Func<bool> condition)
    {
        game.Run.Bind();
        for (var deadline = Time.RealNow + LongestBattle; !condition(); game.Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException(DescribeStall());
            Act();
        }
    }

    /// <summary>Selects the group of one slot and sends it to another. A popup that comes between them cancels the order.</summary>
    public void Order(int from, int to)
    {
        var battle = BattleManager.Instance!;
        if (battle.GetGroup(from) is not [var leader, ..])
            return;

        TapAvatar(leader);
        if (battle.UnitCmdController.SelectedGroup == from)
            game.TapSlot(to);
    }

    string DescribeStall()
    {
        var battle = BattleManager.Instance;
        var standing = battle
            ?.unitZombies.Concat<UnitBase>(battle.unitDefenses)
            .Where(unit => !unit.IsDead)
            .Select(unit => $"\n{unit.CodeName} at {unit.Position:F1} with {unit.health.HpPercent:P0}");
        return $"Stuck in wave {battle?.waveCurrent}, {battle?.State} under {game.TopPopup?.Node.Name ?? "no popup"}:"
            + string.Concat(standing ?? []);
    }

    void Act()
    {
        if (BattleManager.Instance is not { } battle || game.FollowPointer())
            return;

        if (game.TopPopup is { } popup)
            Answer(popup);
        // A selected group can fall whole before its order is given.
        else if (
            battle.UnitCmdController.SelectedGroup is > 0 and var selected
            && battle.GetGroup(selected) is [var first, ..]
        )
            TapAvatar(first);
        else if (IsTimeToLook(battle))
            Look(battle);
    }

    bool IsTimeToLook(BattleManager battle) =>
        GivesOrders
        && battle is { State: MatchState.Playing, PlayMode: not BattleMode.PvP, Record.currentWave: > 0 }
        && !TutorialManager.instance.IsGuiding
        && Time.Now >= nextLook;

    void Look(BattleManager battle)
    {
        nextLook = Time.Now + SecondsBetweenOrders;
        var fallen = BattleScreen.Instance!.Avatars.FirstOrDefault(avatar =>
            avatar.IsDead && !battle.Record.revivedHeros.Contains(avatar.Node.Name)
        );
        if (
            fallen is not null
            && (battle.Record.freeRevive > 0 || game.Profile.resources.Get(ResourcesData.ReviveRelic) > 0)
        )
            game.TryTap($"{fallen.Node.Name}/Revive");
        else if (Tactics.NextOrder(battle) is var (from, to))
            Order(from, to);
    }

    void Answer(UIPopupBase popup)
    {
        if (popup is PerkPopup)
        {
            var best = popup.Node.GetAllInChildren<PerkSelect>().MaxBy(card => Tactics.Worth(card.Offer));
            if (game.TapPoint(best!.Node) is { } card)
                game.TapAt(card);
        }
        else if (popup is not RevivePopup || !(game.TryTap("FreeRevive") || game.TryTap("RelicRevive")))
            game.Close(popup);
    }

    /// <summary>It selects the hero's group, or lets go of it.</summary>
    void TapAvatar(UnitDefense unit) => game.TryTap($"{unit.CodeName}/Portrait");
}
