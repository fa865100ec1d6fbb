/*
 * Plays arena matches through backend calls and checks the tickets, scores, gold, trophies and
 * logs that they leave behind. The constructor makes a fighter, opens the hub and takes the second
 * of its opponents, so tests that fight this opponent read the trophy tables at index 1. Attack
 * starts a match, PlayRound or Finish reports its rounds, and OpenHub or Logs then reads what was
 * settled. xUnit builds a new instance for each test case, so the backend, its clock and the
 * player start afresh.
 */
using static Redoubt.Backend.Tests.Arena.ArenaPlay;

namespace Redoubt.Backend.Tests.Arena;

public sealed class ArenaMatchTests : IDisposable
{
    readonly TestBackend test = new();
    readonly TestPlayer player;
    readonly ArenaData arena;
    readonly ArenaUser opponent;

    public ArenaMatchTests()
    {
        player = test.NewFighter();
        arena = player.OpenHub();
        opponent = arena.GetRandomListOpponents()[1];
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_match_costs_a_ticket_runs_to_its_score_and_pays_once()
    {
        var gold = player.Profile.resources["Gold"];
        var match = player.Attack(opponent.Id);
        Assert.Equal(Config.dailyTickets - 1, player.Profile.resources["ArenaTicket"]);
        Assert.All(
            match.teams,
            team => Assert.Equal(5, team.squadSlots.Count(slot => team.heroes.ContainsKey(slot.heroId)))
        );

        var afterLoss = player.PlayRound(match, isWin: false)["pvpBattle"]!.As<PvpBattleData>();
        Assert.Equal((2, false), (afterLoss.round, afterLoss.finished));
        var last = player.Finish(match, isWin: true);
        // The match is already decided here, so this lost round must change nothing: its reply
        // equals the last one, and the gold below has gone up by one reward, not two.
        var again = player.PlayRound(match, isWin: false);

        Assert.Equal([Config.battleBO, 1], last["pvpBattle"]!.As<PvpBattleData>().scores);
        Assert.Equal(last["pvpBattle"], again["pvpBattle"]);
        Assert.Equal(gold + Config.GoldRewards[0], player.Profile.resources["Gold"]);
        var board = player.OpenHub().arenaUsers!.ToDictionary(user => user.Id, user => user.trophy);
        Assert.Equal(Config.trophyStart + Config.trophyWin[1], board[player.Id]);
        Assert.Equal(opponent.trophy - Config.trophyWin[1], board[opponent.Id]);
        Assert.Equal(Config.trophyWin[1], Assert.Single(player.Logs()).trophy);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Retreating_or_walking_away_loses_the_whole_match(bool retreat)
    {
        var match = player.Attack(opponent.Id);
        player.PlayRound(match, isWin: true);
        if (retreat)
            Assert.True(
                (bool)player.PlayRound(match, isWin: true, new() { retreat = true })["pvpBattle"]!["finished"]!
            );

        // Opening the hub settles a match that was left after one won round, which is how the
        // walking-away case ends without a retreat being sent. trophyLose is added to the start,
        // not subtracted.
        Assert.Equal(Config.trophyStart + Config.trophyLose[1], player.OpenHub().ownUser!.trophy);
        Assert.False(player.PlayRound(match, isWin: true)["pvpBattle"]!.As<PvpBattleData>().IsWin());
        Assert.False(Assert.Single(player.Logs()).isWin);
    }

    [Fact]
    public void An_attack_is_checked_in_every_part_and_fights_at_the_real_levels()
    {
        // Each entry spoils one rule of the attack squad: a hero the player lacks, the same hero
        // twice, no heroes, a defence slot taken twice or out of range, a wrong index, a missing
        // slot and a null slot.
        Action<List<SquadSlotData>>[] tamperings =
        [
            slots => slots[0].heroId = 77,
            slots => slots[0].heroId = slots[1].heroId,
            slots => slots.ForEach(slot => slot.heroId = 0),
            slots => slots[0].defenseSlot = slots[1].defenseSlot,
            slots => slots[0].defenseSlot = 10,
            slots => slots[0].index = 1,
            slots => slots.RemoveAt(0),
            slots => slots[0] = null!,
        ];
        foreach (var tamper in tamperings)
            player.BeRefused("attackArenaOpponent", player.AttackPayload(opponent.Id, tamper));
        foreach (var id in (string[])[player.Id, arena.arenaUsers![0].Id, "../config/season"])
            player.BeRefused("attackArenaOpponent", player.AttackPayload(id));

        // Hero 6 is the one on the bench, and a squad with it is accepted. The claimed level 60 is
        // replaced by the slot's stored 12, and the saved attack squad still begins with hero 1.
        // Eleven refusals come before this attack, and it still finds a ticket.
        var boastful = player.AttackPayload(opponent.Id, slots => (slots[0].level, slots[0].heroId) = (60, 6));
        var match = player.Succeed<AttackArenaOpponentResponse>("attackArenaOpponent", boastful).pvp!;
        Assert.Equal((12, 6), (match.teams[0].squadSlots[0].level, match.teams[0].squadSlots[0].heroId));
        Assert.Equal(1, player.Profile.arena.atkSlots![0].heroId);
        Assert.False((bool)test.NewFighter().PlayRound(match, isWin: true)["success"]!);

        player.Edit(call => call.Profile.resources["ArenaTicket"] = 0);
        player.BeRefused("attackArenaOpponent", player.AttackPayload(opponent.Id));
    }

    [Fact]
    public void Attacks_close_before_the_season_ends_and_a_match_that_outlasts_it_moves_no_trophies()
    {
        // The lock includes its own instant: one second earlier an attack starts, at lockAt it is
        // refused. The match begun in time can still be played at endAt, but the ended season's
        // result keeps the starting trophies.
        test.Clock.SetUtcNow(arena.season!.lockAt.AddSeconds(-1));
        var opponentId = player.OpenHub().opponents![0];
        var match = player.Attack(opponentId);
        test.Clock.SetUtcNow(arena.season.lockAt);
        player.BeRefused("attackArenaOpponent", player.AttackPayload(opponentId));
        test.Clock.SetUtcNow(arena.season.endAt);

        player.Finish(match, isWin: true);

        Assert.Equal(Config.trophyStart, player.Succeed<GetArenaInfoResponse>("getArenaInfo").lastResult!.trophy);
    }

    [Fact]
    public void Only_logs_of_a_later_second_are_new()
    {
        // Times are compared by whole seconds. At 0.4 s the log falls in the same second as the
        // lastTime sent below, so it is not new; another 0.6 s puts the second log in the next
        // second, and it is returned.
        test.Clock.Advance(TimeSpan.FromSeconds(0.4));
        player.Finish(player.Attack(opponent.Id), isWin: true);
        Assert.True(player.OpenHub().hasLog);
        Assert.Single(player.Logs());
        Assert.Empty(player.Logs("2030-01-02T12:00:00Z"));
        Assert.False(player.OpenHub().hasLog);

        test.Clock.Advance(TimeSpan.FromSeconds(0.6));
        player.Finish(player.Attack(player.OpenHub().opponents![0]), isWin: false);

        Assert.False(Assert.Single(player.Logs("2030-01-02T12:00:00Z")).isWin);
        // The newest log comes first: the lost second match, then the won first one.
        Assert.Equal([false, true], player.Logs().Select(log => log.isWin));
        Assert.Empty(player.Logs("9999-12-31T23:59:59Z"));
        player.BeRefused("getArenaBattleLogs", new { limit = 5, lastTime = "02/01/2030 12:00:00" });
    }
}
