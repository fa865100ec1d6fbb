/*
 * Exercises ArenaDocumentStore against the in-memory backend through OpenDatabase, which the
 * constructor puts in the store's static db before it starts season 1. Write changes documents
 * directly on the server, to set up rivals and users, while Finish runs the game until a store
 * call has completed. The store fills the profile's arena data, so the tests read results from
 * there as well as from the returned values.
 */
using Newtonsoft.Json.Linq;
using Redoubt.Backend;

namespace Redoubt.Game.Tests.Features.Arena;

/// <summary>The client's own league layer, on a database that lets it write.</summary>
public sealed class ArenaDocumentStoreTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order written, and the store's instance is read only after the game
    /// has been started here.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.PlayedIn();
    readonly OpenDatabase database;
    readonly ArenaDocumentStore store = ArenaDocumentStore.instance!;

    public ArenaDocumentStoreTests()
    {
        ArenaDocumentStore.db = database = new(game.Backend.Server);
        Write(documents => ArenaSeasons.Start(documents, 1, ArenaDocumentStore.GetThisMondayUtc(GameData.Now)));
    }

    ArenaData Arena => game.Profile.arena;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_joins_fights_is_ranked_claims_and_rises()
    {
        Finish(store.GetArenaInfo());
        // The league id is kept because the next season replaces the membership, while the claim
        // further down still has to name the old group.
        var (leagueId, rival) = (Arena.ownUser!.leagueId!, new ArenaUser { Id = "rival", trophy = 1010 });
        Write(documents => ArenaGroups.Join(documents, 1, leagueId, rival));
        Assert.False(Finish(ArenaDocumentStore.JoinLeague(1, leagueId)));
        Assert.True(Finish(store.CanAttackOpponent()));

        var match = new PvpBattleData { users = [Arena.ownUser, rival], scores = [2, 0] };
        Finish(store.ConfirmBattleResult(new() { isWin = true }, 2, match));
        Finish(store.GetArenaInfo());
        // The rival has lost 22 trophies, 1010 - 22 = 988, and now stands below the player.
        Assert.Equal([1022, 988], Arena.arenaUsers!.Select(user => user.trophy));
        var log = Assert.Single(Finish(ArenaDocumentStore.GetArenaBattleLogs(null, 5)));
        Assert.True(Finish(ArenaDocumentStore.GetBattleLog(log.battleId))!.isWin);

        game.Clock.Advance(TimeSpan.FromDays(7));
        (int, int, int)? announced = null;
        store.OnArenaSeasonRewardClaimed += (season, league, rank) => announced = (season, league, rank);
        Finish(store.GetArenaInfo());
        // The first load after the season's end announces season 1, league 0 and rank 1. The
        // reward itself is paid by the claim, which succeeds once and then returns false.
        Assert.Equal(((1, 0, 1), ArenaLoadingStatus.FinishSeason), (announced, store.loadingStatus));
        Assert.False(Finish(ArenaDocumentStore.StartNewSeason(1)));
        Assert.True(Finish(ArenaDocumentStore.ClaimResultRewards(1, leagueId)));
        Assert.False(Finish(ArenaDocumentStore.ClaimResultRewards(1, leagueId)));

        Finish(store.GetArenaInfo());
        var member = Assert.Single(Arena.arenaUsers!);
        Assert.Equal((2, 1, ArenaLoadingStatus.Finished), (member.seasonId, member.league, store.loadingStatus));
    }

    [Fact]
    public void A_copy_that_is_behind_the_document_writes_nothing()
    {
        var path = ArenaPaths.User(game.Backend.UserId);
        Finish(ArenaDocumentStore.SetData());
        Finish(ArenaDocumentStore.UpdateSquadAsync());
        Assert.Equal(3, game.Profile.revision);

        // The document is at revision 3, so a local copy set back to 2 is stale. The hero update
        // must leave both numbers as they are and add no heroes to the document.
        game.Profile.revision = 2;
        Finish(ArenaDocumentStore.UpdateHeroAsync());

        var document = game.Backend.Server.Transact(documents => documents.Get(path))!;
        Assert.Equal((2, 3, 5), (game.Profile.revision, (int)document["revision"]!, document["squadSlots"]!.Count()));
        Assert.Null(document["heroes"] ?? document["resources"]);
    }

    [Theory, InlineData(100, 300, 3), InlineData(100, 900, 5)]
    public void The_opponent_query_wraps_round_to_find_up_to_five_in_range(double from, double to, int found)
    {
        for (var i = 0; i < 10; i++)
        {
            // Battle points run from 0 to 900, and the second field spreads the users over 0 to 1:
            // user 1 gets 0.37, user 2 0.74 and user 3 0.11.
            var fields = new JObject { ["battlePoint"] = i * 100, ["rdMatchMaking"] = i * 0.37 % 1 };
            Write(documents => documents.Set(ArenaPaths.User($"user{i}"), fields));
        }

        // Several draws are made because the query may start at a different point each time. The
        // range 100 to 300 holds three users with both ends included; 100 to 900 holds nine, of
        // which five are returned.
        for (var draw = 0; draw < 8; draw++)
        {
            var opponents = Finish(ArenaDocumentStore.QueryOpponent(from, to));
            Assert.Equal(found, opponents.DistinctBy(opponent => opponent.battlePoint).Count());
            Assert.All(opponents, opponent => Assert.InRange(opponent.battlePoint, from, to));
        }
    }

    [Fact]
    public void An_unreachable_database_ends_the_load_and_is_reported()
    {
        var reports = 0;
        store.OnNetworkUnavailable += () => reports++;
        game.ExpectError("ArenaDocumentStore");
        database.IsDown = true;

        Finish(store.GetArenaInfo());

        Assert.False(Finish(store.CanAttackOpponent()));
        // The load and the attack check each report the failure once, which makes 2.
        Assert.Equal((2, ArenaLoadingStatus.Finished), (reports, store.loadingStatus));
    }

    void Write(Action<IDocuments> change) =>
        game.Backend.Server.Transact(documents =>
        {
            change(documents);
            return 0;
        });

    void Finish(Task task)
    {
        // The task may need the game loop to go on, so the game is run instead of blocking on it.
        // GetResult then rethrows a failure as the original exception, not wrapped in an
        // AggregateException.
        game.RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    sealed class OpenDatabase(GameBackend backend) : IDocumentDatabase
    {
        public bool IsDown { get; set; }

        public Task<IReadOnlyList<Document>> QueryAsync(DocumentQuery query) =>
            TransactAsync(documents => documents.Query(query));

        public async Task<T> TransactAsync<T>(Func<IDocuments, T> body)
        {
            // Yielding first hands the caller an unfinished task, as a remote database would.
            // IsDown is read after that, and queries come through here too, so they fail in the
            // same way.
            await Task.Yield();
            return IsDown ? throw new BackendFault(FaultCode.Unavailable, "Down.") : backend.Transact(body);
        }
    }
}
