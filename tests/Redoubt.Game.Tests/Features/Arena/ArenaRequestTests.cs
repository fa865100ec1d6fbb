/*
 * Checks the arena requests of the player's profile against the in-memory backend, comparing the
 * client's copy with the server's. The constructor fetches the arena first, because the tests use
 * the squads, opponents and season that the reply fills in. Requests change the client at once or
 * after the reply; Settle lets outstanding ones finish before the two sides are compared.
 */
namespace Redoubt.Game.Tests.Features.Arena;

public sealed class ArenaRequestTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.PlayedIn();

    public ArenaRequestTests() => FetchArena();

    ArenaData Arena => game.Profile.arena;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_swap_shows_at_once_and_a_saved_defence_reaches_the_server()
    {
        var benched = game.Profile.GetUndeplyedHeroIds(HeroClass.NONE, Arena.defSlots)[0];

        game.Profile.SwapHeroesInArenaSquad(Arena.defSlots![2].heroId, benched, ArenaTeam.Defence);
        Assert.Equal(benched, Arena.defSlots[2].heroId);
        // Clones are edited so that the client's own slots change through the save request and not
        // through this loop.
        var slots = Arena.defSlots.ConvertAll(slot => slot.Clone());
        // The new cells are distinct for distinct indexes: index 0 goes to cell 9 and index 2 to
        // cell 7.
        slots.ForEach(slot => slot.defenseSlot = 9 - slot.index);
        game.Profile.RequestSaveArenaSquads(slots, ArenaTeam.Defence);
        game.Settle();

        Assert.True(game.Backend.Profile.arena.edited);
        Assert.Equivalent(slots, game.Backend.Profile.arena.defSlots);
        Assert.Equivalent(slots, Arena.defSlots);
    }

    [Fact]
    public void A_paid_refresh_that_never_arrives_shows_the_old_offer_and_gives_the_gems_back()
    {
        // A first refresh that succeeds sets the refreshed counter to 1, the value that the failed
        // second one must come back to.
        game.Profile.RequestPaidOpponentRefresh();
        game.Settle();
        var (offer, gems) = (Arena.opponents!.ToList(), game.Profile.resources.Get("Gem"));
        List<string>? shown = null;
        // Only the first notification is kept, so the offer shown must already be the old one when
        // the screen is first told of a change.
        Arena.OnOpponentsChanged += () => shown ??= Arena.opponents;
        game.Backend.Offline = request => request.Name == "refreshArenaOpponents";
        game.ExpectError("refreshArenaOpponents");

        Assert.True(game.Profile.RequestPaidOpponentRefresh());
        // The price is taken at once, before the request has failed, and must be returned
        // afterwards.
        Assert.True(game.Profile.resources.Get("Gem") < gems);
        game.Settle();

        Assert.Equal(offer, shown);
        Assert.Equal((1, gems), (Arena.refreshed, game.Profile.resources.Get("Gem")));
    }

    [Fact]
    public void The_first_log_lights_the_badge_until_it_has_been_fetched()
    {
        Assert.False(NoticeAfterCheck());
        game.Profile.RequestAttackArenaOpponent(Arena.opponents![0], Arena.atkSlots!, null);
        game.Settle();
        FetchArena();
        // Clearing the flag by hand makes sure that a lit badge comes from the check itself.
        Arena.hasLog = false;
        Assert.True(NoticeAfterCheck());

        var fetched = new List<ArenaBattleLogData>();
        game.Profile.RequestNewArenaLogs(null, fetched.AddRange);
        game.Settle();
        // Asking again from the time of the last log must bring nothing new, so the list still
        // holds one entry.
        game.Profile.RequestNewArenaLogs(Assert.Single(fetched).battleTime, fetched.AddRange);
        game.Settle();

        Assert.Single(fetched);
        Assert.False(NoticeAfterCheck());
    }

    [Fact]
    public void A_seasons_rewards_are_announced_once_and_lead_into_the_new_season()
    {
        game.Skip(TimeSpan.FromDays(7));
        FetchArena();
        // The new season is already running, but the player's entry stays in season 1 until the
        // rewards are claimed.
        Assert.Equal((2, 1), (Arena.season!.seasonId, Arena.ownUser!.seasonId));
        var announced = 0;
        game.Profile.OnRewardsClaimed += _ => announced++;

        // The second request is sent before the first is answered, as by a double tap, and must
        // not announce or pay the rewards again.
        game.Profile.RequestClaimArenaSeasonRewards(null);
        game.Profile.RequestClaimArenaSeasonRewards(null);
        game.Settle();

        Assert.Equal((1, 2), (announced, Arena.ownUser.seasonId));
        Assert.Equal(game.Backend.Profile.resources.Get("Gem"), game.Profile.resources.Get("Gem"));
    }

    void FetchArena()
    {
        BackendFunctionsClient.RequestGetArenaInfo();
        game.Settle();
    }

    bool NoticeAfterCheck()
    {
        // The check's outcome is read from the arena's hasLog flag, not from the task, since the
        // flag is what the tests clear and expect to change.
        var check = ArenaDocumentStore.HasRecordNotice();
        game.RunUntil(() => check.IsCompleted);
        return Arena.hasLog;
    }

    [Fact]
    public void The_time_of_the_last_log_travels_in_iso_form()
    {
        using var device = HeadlessGame.PlayedIn();

        BackendFunctionsClient.RequestGetArenaBattleLogs(5, new DateTime(2030, 1, 2, 15, 4, 5, DateTimeKind.Utc), null);
        // The client is static, and its call is looked up in the backend of the game started last.
        device.Settle();

        Assert.Contains("2030-01-02T15:04:05Z", device.Backend.Calls("getArenaBattleLogs")[^1]);
    }
}
