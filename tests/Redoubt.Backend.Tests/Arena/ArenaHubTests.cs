/*
 * Tests the arena through the backend's own calls: the group and the offered opponents, refresh
 * prices, the end of a season, idle players and the defence squad. Each test makes its own
 * TestBackend, prepares a fighter, and opens the hub before it relies on arena data. Edit changes
 * stored state directly where play would take too long, and the test clock is advanced to reach
 * later days and weeks. The assertions then read the state that the replies carry.
 */
using static Redoubt.Backend.Tests.Arena.ArenaPlay;

namespace Redoubt.Backend.Tests.Arena;

public sealed class ArenaHubTests
{
    [Theory, InlineData(4), InlineData(12), InlineData(30)]
    public void A_lone_player_finds_a_full_group_of_weaker_and_stronger_squads(int level)
    {
        using var test = new TestBackend();
        var player = test.NewFighter(level: level);

        var arena = player.OpenHub();

        var (own, board) = (arena.ownUser!, arena.arenaUsers!);
        // Counting distinct names also catches two members who share one, since the total would
        // then fall short.
        Assert.Equal(Config.leaguePlayers[0], board.DistinctBy(user => user.name).Count());
        Assert.InRange(board.Count(user => user.battlePoint < own.battlePoint), 8, 21);
        // The bounds are relative to the player's own power: at 1000, everyone on the board must
        // lie between 400 and 2200.
        Assert.All(board, user => Assert.InRange(user.battlePoint / own.battlePoint, 0.4, 2.2));
        Assert.Equal((new(2029, 12, 31), new(2030, 1, 7)), (arena.season!.startAt, arena.season.endAt));

        var offered = arena.GetRandomListOpponents();
        Assert.Equal(Config.numOpponentAbove, offered.Count(user => user.rank < own.rank));
        Assert.Equal(Config.numOpponentBelow, offered.Count(user => user.rank > own.rank));
        var shown = player.Succeed<PreviewArenaOpponentResponse>(
            "previewArenaOpponent",
            new { opponentId = offered[0].Id }
        );
        using var scope = test.Scope(shown.opponent);
        // The power is worked out again from the squad in the preview, so the figure on the board
        // must match the squad that is really shown, to three decimals.
        shown.opponent!.CalculateBattlePoint();
        Assert.Equal(offered[0].battlePoint, shown.opponent.battlePoint, 3);
        // Five distinct slots mean that no two defenders stand in the same place.
        Assert.Equal(
            5,
            shown.opponent.GetArenaSquadSlots(ArenaTeam.Defence).DistinctBy(slot => slot.defenseSlot).Count()
        );
    }

    [Fact]
    public void The_arena_is_closed_until_its_chapter()
    {
        using var test = new TestBackend();
        test.NewPlayer().BeRefused("getArenaInfo");
    }

    [Fact]
    public void A_top_up_is_free_and_keeps_the_offer_while_a_refresh_is_paid_until_the_next_day()
    {
        using var test = new TestBackend();
        var player = test.NewFighter();
        var offer = player.OpenHub().opponents!;
        var price = Config.refreshOpponentsCost[..3].Sum();
        // The gems cover exactly the first three refreshes, so a fourth must fail for want of
        // gems. The single ticket lets the next day's top-up show.
        player.Edit(call => (call.Profile.resources["Gem"], call.Profile.resources["ArenaTicket"]) = (price, 1));

        // The call with refresh set to true must leave the offer as it was. The gem check further
        // down shows that it cost nothing.
        Assert.Equivalent(
            offer,
            player.Succeed("refreshArenaOpponents", new { refresh = true }).gameData!.arena.opponents
        );
        // The query is lazy: the three paid refreshes are sent only when the next statement
        // enumerates it. Enumerating it again would send three more, with no gems left to pay for
        // them.
        var offers = Enumerable
            .Range(0, 3)
            .Select(_ => player.Succeed("refreshArenaOpponents", new { refresh = false }).gameData!.arena.opponents!);
        Assert.NotEmpty(offers.SelectMany(ids => ids).Except(offer).ToList());
        var refusal = player.BeRefused("refreshArenaOpponents", new { refresh = false }).As<FunctionResponseBase>();
        // The refusal carries the game data too, which shows that the failed fourth call was
        // neither counted nor charged.
        Assert.Equal((3, 0), (refusal.gameData!.arena.refreshed, refusal.gameData.resources["Gem"]));

        test.Clock.Advance(TimeSpan.FromDays(1));
        var tomorrow = player.Succeed("getArenaInfo").gameData!;
        Assert.Equal((0, Config.dailyTickets), (tomorrow.arena.refreshed, tomorrow.resources["ArenaTicket"]));
        Assert.Equal(Config.OfferSize, tomorrow.arena.opponents!.Count);
    }

    /// <summary>
    /// The first case wins its group and moves up from league 0 to 1 after one week. The second
    /// finishes last of 30 and stays in league 0, with five weeks gone by.
    /// </summary>
    [Theory, InlineData(1, 5000, 1, 1), InlineData(5, -900, 30, 0)]
    public void A_season_pays_once_by_its_final_rank_however_many_weeks_have_passed(
        int weeks,
        int trophies,
        int rank,
        int nextLeague
    )
    {
        using var test = new TestBackend();
        var player = test.NewFighter();
        var before = player.OpenHub();
        var claim = new { before.ownUser!.leagueId };
        // The same claim is refused while the season still runs, and succeeds only after the clock
        // has moved.
        player.BeRefused("claimArenaResultRewards", claim);
        player.Edit(call => ArenaBattleLogs.MoveTrophies(call.Documents, call.UserId, trophies));
        test.Clock.Advance(TimeSpan.FromDays(7 * weeks));

        var waiting = player.Succeed<GetArenaInfoResponse>("getArenaInfo");
        var (season, member) = (waiting.gameData!.arena.season!, waiting.gameData.arena.ownUser!);
        Assert.Equal((false, rank), (waiting.lastResult!.rewardClaimed, waiting.lastResult.rank));
        // The season has moved on, to 2 or 6, while the member still belongs to season 1 with the
        // final rank. The old result waits until it is claimed.
        Assert.Equal((1 + weeks, 1, rank), (season.seasonId, member.seasonId, member.rank));
        player.BeRefused("attackArenaOpponent", player.AttackPayload(before.opponents![0]));
        player.BeRefused("claimArenaResultRewards", new { leagueId = "another" });

        // Read just before the claim, so that the check below measures only what the claim added.
        var gems = player.Profile.resources["Gem"];
        var paid = player.Succeed("claimArenaResultRewards", claim);
        Assert.Equal(Config.GetLeagueRewardsByRank(0, rank), paid.rewards!.Resources);
        Assert.Equal(gems + paid.rewards.Resources!["Gem"], paid.gameData!.resources["Gem"]);
        Assert.Contains("claimed already", (string?)player.BeRefused("claimArenaResultRewards", claim)["error"]);

        // Opening the hub after the claim puts the player straight into the present season with
        // the starting trophies: after five weeks that is season 6, with none of the weeks between
        // played.
        member = player.OpenHub().ownUser!;
        Assert.Equal((1 + weeks, nextLeague, Config.trophyStart), (member.seasonId, member.league, member.trophy));
        // Joining the new season must not make the old reward claimable again.
        player.BeRefused("claimArenaResultRewards", claim);
    }

    [Fact]
    public void Made_up_players_climb_past_an_idle_player_who_still_shows_a_new_name_and_power()
    {
        using var test = new TestBackend();
        var (player, neighbour) = (test.NewFighter(), test.NewFighter());
        var before = player.OpenHub().ownUser!;
        // The name and the level are changed in the profile alone. The player does not open the
        // arena again, so the board has to pick up both by itself.
        player.Edit(call => (call.Profile.player.name, call.Profile.squadSlots[0].level) = ("Renamed", 13));
        test.Clock.Advance(TimeSpan.FromDays(3));

        // The board is read through the neighbour, which keeps the player idle.
        var seen = neighbour.OpenHub().arenaUsers!.Single(user => user.Id == player.Id);

        Assert.Equal("Renamed", seen.name);
        // A higher rank number is a worse place: someone who was 10th must now be 14th or lower,
        // even with more power.
        Assert.True(seen.rank > before.rank + 3 && seen.battlePoint > before.battlePoint);
    }

    [Fact]
    public void The_defence_is_rearranged_by_saving_swapping_and_moving()
    {
        using var test = new TestBackend();
        var player = test.NewFighter();
        var slots = player.OpenHub().defSlots!;
        // Kept as text, so that the comparison at the end is by content.
        var attack = GameJson.Write(player.Profile.arena.atkSlots);
        // The level of 999 is a false claim from the client. The levels of 12 expected below show
        // that it is not taken over.
        slots.ForEach(slot => (slot.defenseSlot, slot.level) = (slot.index + 1, 999));

        player.Succeed("saveArenaSlots", new { team = 1, slots = GameJson.WritePayload(slots) });
        player.Succeed(
            "swapHeroesArenaSquad",
            new
            {
                team = 1,
                heroA = 6,
                heroB = 1,
            }
        );
        // A hero that cannot be swapped in is refused, and the final squad shows that hero 2 kept
        // its place.
        player.BeRefused(
            "swapHeroesArenaSquad",
            new
            {
                team = 1,
                heroA = 77,
                heroB = 2,
            }
        );
        var arena = player
            .Succeed(
                "changeArenaSlots",
                new
                {
                    team = 1,
                    fromIndex = 0,
                    toSlot = 5,
                }
            )
            .gameData!.arena;

        // Hero 6 took over hero 1's entry at index 0, in slot 1. Moving that entry to slot 5 sent
        // hero 5, who stood there, to slot 1. The index counts from zero and the slots from one.
        Assert.Equal(
            [(6, 5, 12), (2, 2, 12), (3, 3, 12), (4, 4, 12), (5, 1, 12)],
            arena.defSlots!.Select(slot => ((int)slot.heroId, slot.defenseSlot, slot.level))
        );
        Assert.True(arena.edited);
        // Team 1 is the defence, so the attack squad must come through all three changes
        // untouched.
        Assert.Equal(attack, GameJson.Write(arena.atkSlots));
    }
}
