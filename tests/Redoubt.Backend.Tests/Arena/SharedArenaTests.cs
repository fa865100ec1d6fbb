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
        var ownSide = stats.teamsStats[0]!;
        Assert.Equal((false, defender.Profile.player.name), (stats.isWin, ownSide.name));
        Assert.Equal((5, 700), (ownSide.heroes.Count, ownSide.heroes["H_Observer"].atk));
        Assert.Null(stranger.Call("viewArenaBattleLog", new { log.battleId })["battleStats"]);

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
        var players = Enumerable.Range(0, capacity + 6).Select(i => test.NewFighter(servers[i % 2])).ToList();

        await Crowd.AllAtOnce(players, player => player.OpenHub());

        var groups = players
            .GroupBy(player => player.Profile.arena.ownUser!.leagueId)
            .OrderBy(group => group.Count())
            .ToList();
        Assert.Equal([6, capacity], groups.Select(group => group.Count()));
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
        await Crowd.AllAtOnce(crowd, player => player.Finish(matches[player], isWin: true));

        var expected = crowd.ToDictionary(player => player.Id, _ => Config.trophyStart);
        foreach (var match in matches.Values)
        {
            expected[match.users[0].Id] += Config.trophyWin[match.opponentIdx];
            expected[match.users[1].Id] -= Config.trophyWin[match.opponentIdx];
        }
        Assert.Equal(expected, crowd[0].OpenHub().arenaUsers!.ToDictionary(user => user.Id, user => user.trophy));
    }
}
