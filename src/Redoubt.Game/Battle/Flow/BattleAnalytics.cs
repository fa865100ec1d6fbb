/*
 * Reports the start, waves, moves, retreat and result of a battle to analytics. Event names follow
 * from the mode and the outcome, and the figures come from the battle, its record and the player's
 * profile, mostly as the flat list of alternating names and values that Pairs builds. Challenge
 * answers null for a mode that is no challenge, which is how LogStart and LogResult tell the two
 * kinds apart. LogStart and LogRetreat also pass on the wave progress, before their game start or
 * game end event.
 */
namespace Redoubt.Game.Battle.Flow;

/// <summary>The analytics events of a battle.</summary>
public static class BattleAnalytics
{
    static GameData Profile => GameDataManager.data;

    public static void LogStart(BattleManager battle, int attempt)
    {
        var (mode, stage) = (battle.PlayMode, battle.chapter);
        // For an arena match only the first round is logged as a start. An arena battle without
        // match data leaves here too, since null is not equal to 1.
        if (mode == BattleMode.Trial || (mode == BattleMode.PvP && battle.Record.pvp?.round != 1))
            return;

        var (formation, best) = (Profile.GetSquadFormationJson(), Profile.Level);
        if (mode == BattleMode.Campaign)
        {
            AnalyticsManager.LogEvent(
                "level_start",
                Pairs(("formation", formation), ("chapter", best), ("level", best), ("attempt", attempt))
            );
            AnalyticsManager.LogEventAttribution(
                "level_start",
                Pairs(
                    ("formation", formation),
                    ("chapter", Profile.campaign.currentChapter),
                    ("level", best),
                    ("attempt", attempt)
                )
            );
        }
        else if (Challenge(mode) is { } ladder)
        {
            // In a challenge, level is the stage being played and chapter the profile's level; the
            // campaign events above give the profile's level as level.
            AnalyticsManager.LogEvent(
                "play_" + ladder,
                Pairs(("level", stage), ("formation", formation), ("chapter", best), ("attempt", attempt))
            );
            AnalyticsManager.LogEventAttribution(
                "play_" + ladder,
                Pairs(("formation", formation), ("level", stage), ("chapter", best), ("attempt", attempt))
            );
        }
        else if (mode == BattleMode.PvP)
            LogArena("play_pvp_arena", battle.Record.pvp);

        TidewellManager.LogBattleStartProperties(mode, stage, attempt);
        LogProgress(battle);
        TidewellManager.LogEventGameStart(mode);
    }

    public static void LogWave(BattleManager battle)
    {
        if (battle.PlayMode == BattleMode.Campaign)
            AnalyticsManager.LogEvent(
                "start_wave",
                "chapter",
                Profile.campaign.currentChapter,
                "wave",
                battle.waveCurrent
            );
    }

    /// <summary>
    /// The destination is the slot the group was really sent to, which can differ from the one
    /// tapped. A swap logs one event for each of its groups that has units.
    /// </summary>
    public static void LogMove(UnitDefense leader, SlotDefense destination) =>
        AnalyticsManager.LogEvent(
            "squad_move",
            Pairs(
                ("hero", leader.CodeName),
                ("destination", destination.Id),
                ("chapter", BattleManager.mapCfg?.codeName)
            )
        );

    public static void LogResult(BattleManager battle)
    {
        var record = battle.Record;
        var outcome = record.isWin ? "win_" : "fail_";
        if (battle.PlayMode == BattleMode.PvP)
        {
            LogArena(outcome + "pvp_arena", record.pvp);
            return;
        }

        // A won gold challenge gives win_gold_challenges; modes without a challenge name share
        // level_complete and level_fail.
        var name =
            Challenge(battle.PlayMode) is { } ladder ? outcome + ladder
            : record.isWin ? "level_complete"
            : "level_fail";
        var level = Pairs(("level", battle.chapter));
        // Empty after a defeat, so that the event then has no chapter pair at all.
        var best = record.isWin ? Pairs(("chapter", Profile.Level)) : [];
        var play = Pairs(
            ("wave", battle.waveCurrent),
            ("revive", record.revivedHeros.Count),
            ("perks", record.GetPerksCollectionString()),
            ("formation", Profile.GetSquadFormationJson())
        );
        var orders = Pairs(("pickairdrop", record.airDropPicked), ("squadMoved", record.squadMoved));
        // Each part holds whole name and value pairs, so joining them keeps names and values in
        // step. The attribution event goes without the chapter and the order counts.
        AnalyticsManager.LogEvent(name, [.. level, .. best, .. play, .. orders]);
        AnalyticsManager.LogEventAttribution(name, [.. level, .. play]);
    }

    public static void LogRetreat(BattleManager battle)
    {
        var record = battle.Record;
        AnalyticsManager.LogEvent(
            "level_exit",
            Pairs(
                ("level", Profile.campaign.currentChapter),
                ("wave", battle.waveCurrent),
                ("revive", record.revivedHeros.Count),
                ("perks", record.GetPerksCollectionString()),
                ("formation", Profile.GetSquadFormationJson()),
                ("pickairdrop", record.airDropPicked)
            )
        );
        LogProgress(battle);
        TidewellManager.LogEventGameEnd("exit_game", battle.PlayMode);
    }

    static void LogProgress(BattleManager battle)
    {
        // Counts the waves before the current one: in wave 3 of 10 this is 2 / 10 = 0.2. The 1f
        // forces a float division, and Math.Max prevents a division by zero when the map lists no
        // waves.
        var progress = (battle.waveCurrent - 1f) / Math.Max(1, battle.currentMapCfg!.waves.Count);
        TidewellManager.LogBattleEndProperties(battle.waveCurrent, progress, battle.Record.lvPerk);
    }

    static void LogArena(string name, PvpBattleData? match)
    {
        // Matches only exactly two users and two teams, the second of each being the opponent's. A
        // missing match or any other count sends nothing.
        if (match is not { users: [_, var opponent], teams: [_, var squad] })
            return;

        AnalyticsManager.LogEvent(
            name,
            Pairs(
                ("formation", Profile.GetSquadFormationJson()),
                ("player_power", (long)Profile.battlePoint),
                ("chapter", Profile.Level),
                ("opponetid", opponent.Id),
                ("opp_formation", squad.GetSquadFormationJson()),
                ("op_power", (long)squad.battlePoint)
            )
        );
    }

    static string? Challenge(BattleMode mode) =>
        mode switch
        {
            BattleMode.ExpChallenge => "exp_challenges",
            BattleMode.GoldChallenge => "gold_challenges",
            _ => null,
        };

    /// <summary>
    /// Flattens the pairs in order: ("level", 3) and ("attempt", 1) become "level", 3, "attempt",
    /// 1.
    /// </summary>
    static object?[] Pairs(params (string Name, object? Value)[] pairs) =>
        [.. pairs.SelectMany(pair => new[] { pair.Name, pair.Value })];
}
