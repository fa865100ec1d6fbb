/*
 * Checks the arena between real players who share one database, some through one server, some
 * through two and some with no server passed. Players open the hub to join a group, BeOffered then
 * puts a chosen player on the attacker's list, and Attack and Finish play the match. The tests
 * compare what both sides see afterwards: trophies, logs, battle statistics and the documents each
 * may query. Theories run on both database engines, and every test makes its own backend.
 */
using static Redoubt.Backend.Tests.Arena.ArenaPlay;

namespace Redoubt.Backend.Tests.Arena;

public sealed class SharedArenaTests
{
    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void One_player_attacks_the_others_saved_defence_and_neither_sees_more_than_the_match(Engine engine)
    {
        using var test = new TestBackend(engine);
        var server = test.Serve();
        var (attacker, defender, stranger) = (
            test.NewFighter(server),
            test.NewFighter(server),
            test.NewFighter(server)
        );
        // The hub is opened before the swap so that the defender has an arena squad to change. The
        // swap brings hero 6, H_Observer, from the bench into the first slot, and the match below
        // must show that saved squad.
        defender.OpenHub();
        defender.Succeed(
            "swapHeroesArenaSquad",
            new
            {
                team = 1,
                heroA = 1,
                heroB = 6,
            }
        );
        attacker.OpenHub();
        attacker.BeOffered(defender.Id);

        var preview = (JObject)attacker.Call("previewArenaOpponent", new { opponentId = defender.Id })["opponent"]!;
        Assert.DoesNotContain(preview.Properties(), member => member.Name is "resources" or "settings" or "quest");
        var match = attacker.Attack(defender.Id);
        Assert.Equal("H_Observer", match.teams[1].heroes[match.teams[1].squadSlots[0].heroId].name);
        // Both entries are reported for team 2, the defender's side. The second names a hero who
        // is not in the match, and the defender's view must leave it out: five heroes remain, with
        // 700 for H_Observer.
        var figures = new BattleStatsData();
        figures.AddAtk(2, "H_Observer", 700);
        figures.AddAtk(2, "H_<size=900>", 1);
        attacker.Finish(match, isWin: true, new() { battleStats = figures });

        Assert.True(defender.Succeed("getUserInfo").gameData!.arena.hasLog);
        var log = Assert.Single(defender.Logs());
        Assert.Equal((attacker.Id, 1, false), (log.opponentId, log.team, log.isWin));
        Assert.Equal(Config.trophyStart - Config.trophyWin[match.opponentIdx], defender.OpenHub().ownUser!.trophy);
        var stats = defender
            .Succeed<ViewArenaBattleLogResponse>("viewArenaBattleLog", new { log.battleId })
            .battleStats!;
        // The attacker reported this side as the second team, but the log is shown from the
        // viewer's side, so the defender finds itself at index 0 and the result reads as a loss.
        var ownSide = stats.teamsStats[0]!;
        Assert.Equal((false, defender.Profile.player.name), (stats.isWin, ownSide.name));
        Assert.Equal((5, 700), (ownSide.heroes.Count, ownSide.heroes["H_Observer"].atk));
        Assert.Null(stranger.Call("viewArenaBattleLog", new { log.battleId })["battleStats"]);

        // The defender may query its own logs directly. The attacker is denied those same logs,
        // and the collections of members and battles as well.
        var ownLogs = ArenaBattleLogs.Query(defender.Id, null, 5);
        Assert.Single(JArray.Parse(defender.Send(BackendRequest.Documents(defender.NewToken(), ownLogs))));
        foreach (var query in (DocumentQuery[])[ownLogs, new(ArenaPaths.Members), new(ArenaPaths.Battles)])
        {
            var denied = Assert.Throws<BackendFault>(() =>
                attacker.Send(BackendRequest.Documents(attacker.NewToken(), query))
            );
            Assert.Equal(FaultCode.PermissionDenied, denied.Code);
        }
    }

    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public async Task A_crowd_on_two_servers_overfills_no_group_and_loses_no_trophy(Engine engine)
    {
        using var test = new TestBackend(engine);
        IBackendTransport[] servers = [test.Serve(), test.Serve()];
        var capacity = Config.leaguePlayers[0];
        // Players alternate between the two servers, and there are six more than a group holds.
        // When all join at once, one group must be exactly full and the other hold the six, with
        // no third group and no overfilled one.
        var players = Enumerable.Range(0, capacity + 6).Select(i => test.NewFighter(servers[i % 2])).ToList();

        await Crowd.AllAtOnce(players, player => player.OpenHub());

        var groups = players
            .GroupBy(player => player.Profile.arena.ownUser!.leagueId)
            .OrderBy(group => group.Count())
            .ToList();
        Assert.Equal([6, capacity], groups.Select(group => group.Count()));
        // The smaller group also shows a full board, so its free places are taken by users who are
        // not among these players.
        Assert.All(groups, group => Assert.Equal(capacity, group.First().OpenHub().arenaUsers!.Count));

        // All fall on the first, who hits back at the second.
        var crowd = groups[1].ToList();
        var matches = crowd.ToDictionary(
            player => player,
            player =>
            {
                var victim = crowd[player == crowd[0] ? 1 : 0];
                player.BeOffered(victim.Id);
                return player.Attack(victim.Id);
            }
        );
        // The attacks were started one after another while the dictionary was built; the rounds
        // are now sent at the same time. Nearly every match changes the first player's trophies,
        // so an update that overwrote another would show in the totals.
        await Crowd.AllAtOnce(crowd, player => player.Finish(matches[player], isWin: true));

        var expected = crowd.ToDictionary(player => player.Id, _ => Config.trophyStart);
        // Each match moves the amount at its own opponentIdx from the defender, users[1], to the
        // attacker, users[0]. The sums are then compared with the whole board, which works because
        // the full group consists of these players alone.
        foreach (var match in matches.Values)
        {
            expected[match.users[0].Id] += Config.trophyWin[match.opponentIdx];
            expected[match.users[1].Id] -= Config.trophyWin[match.opponentIdx];
        }
        Assert.Equal(expected, crowd[0].OpenHub().arenaUsers!.ToDictionary(user => user.Id, user => user.trophy));
    }

    /// <remarks>Attackers who lose give the defender what they drop, and losing never takes anyone below zero.</remarks>
    [Fact]
    public void What_one_side_of_a_match_gains_the_other_loses()
    {
        using var test = new TestBackend();
        var defender = test.NewFighter();
        defender.OpenHub();
        var attackers = Enumerable.Range(0, 3).Select(_ => test.NewFighter()).ToList();
        var poor = attackers[^1];
        poor.OpenHub();
        // Leaves the poor attacker with 5 trophies, less than a defeat costs, so its loss stops at
        // 0 and the defender gains 5 from it.
        poor.Edit(call => call.Documents.Increment(ArenaPaths.Member(poor.Id), "trophy", 5 - Config.trophyStart));

        var dropped = 0;
        foreach (var attacker in attackers)
        {
            var before = attacker.OpenHub().ownUser!.trophy;
            attacker.BeOffered(defender.Id);
            attacker.Finish(attacker.Attack(defender.Id), isWin: false);
            dropped += before - attacker.OpenHub().ownUser!.trophy;
        }

        Assert.Equal(0, poor.OpenHub().ownUser!.trophy);
        Assert.Equal(Config.trophyStart + dropped, defender.OpenHub().ownUser!.trophy);
        Assert.Equal(dropped, defender.Logs().Sum(log => log.trophy));

        // The poor one wins back no more than the defender it beats holds.
        defender.Edit(call =>
            call.Documents.Increment(ArenaPaths.Member(defender.Id), "trophy", 3 - Config.trophyStart - dropped)
        );
        poor.BeOffered(defender.Id);
        poor.Finish(poor.Attack(defender.Id), isWin: true);
        // The defender was set to 3 trophies, so the win moves 3 and not the table's full amount.
        // The defender's log records the same -3.
        Assert.Equal((3, 0), (poor.OpenHub().ownUser!.trophy, defender.OpenHub().ownUser!.trophy));
        Assert.Equal(-3, defender.Logs().Single(log => !log.isWin).trophy);
    }

    /// <remarks>
    /// Five tickets a day bound how fast the logs grow, not how far: each player keeps what the log list can show, and
    /// a battle's statistics stay while either player's entry still names them.
    /// </remarks>
    [Theory, MemberData(nameof(TestDatabase.Both), MemberType = typeof(TestDatabase))]
    public void Each_player_keeps_the_logs_that_the_list_shows_and_the_statistics_that_they_name(Engine engine)
    {
        using var test = new TestBackend(engine);
        var (first, second, third) = (test.NewFighter(), test.NewFighter(), test.NewFighter());
        foreach (var player in (TestPlayer[])[first, second, third])
            player.OpenHub();
        var kept = Config.logsLimit;

        // Five battles are now named by both first and second. The next fights push them out of
        // second's list but not first's, so their statistics must stay, giving kept + 5 battles.
        Fight(first, second, 5);
        var oldest = first.Logs()[^1].battleId;
        Fight(second, third, kept);
        Assert.All(second.Logs(), log => Assert.Equal(third.Id, log.opponentId));
        Assert.NotNull(Stats(first, oldest));
        Assert.Equal(kept + 5, Count("battle_logs"));

        // These fights push the five old battles out of first's list too, so their statistics go.
        // Third's entries about second are also pushed out, but second still names those battles:
        // 2 * kept battles remain, and three full lists make 3 * kept entries.
        Fight(first, third, kept);
        Assert.All(first.Logs(), log => Assert.Equal(third.Id, log.opponentId));
        Assert.Null(Stats(first, oldest));
        Assert.NotNull(Stats(second, second.Logs()[^1].battleId));
        Assert.Equal(2 * kept, Count("battle_logs"));
        Assert.Equal(3 * kept, Count("users/%/arena_battle_logs"));

        void Fight(TestPlayer attacker, TestPlayer defender, int matches)
        {
            for (var match = 0; match < matches; match++)
            {
                // One ticket is given before each match, so a run longer than the daily allowance
                // can go on. The minute added after each match keeps the logs in a clear order of
                // time.
                attacker.Edit(call => call.Profile.resources["ArenaTicket"] = 1);
                attacker.BeOffered(defender.Id);
                attacker.Finish(attacker.Attack(defender.Id), isWin: match % 2 == 0);
                test.Clock.Advance(TimeSpan.FromMinutes(1));
            }
        }

        // LIKE lets the % in a path stand for any user id; a pattern without it must match the
        // whole collection name, so "battle_logs" leaves out the players' own lists.
        long Count(string collection) =>
            Convert.ToInt64(test.Peek($"SELECT COUNT(*) FROM documents WHERE collection LIKE '{collection}'"));

        static BattleStatsData? Stats(TestPlayer viewer, string battleId) =>
            viewer.Succeed<ViewArenaBattleLogResponse>("viewArenaBattleLog", new { battleId }).battleStats;
    }
}
