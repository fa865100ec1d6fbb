/*
 * Plays the summon page from the tap on a draw to the closing of its result, and checks the layout
 * of the cards on its own. AtBeacon opens the page with a given number of gems, and WatchToTheEnd
 * dismisses the greeting of each new hero until the result can be used. Several tests also read
 * the shared PopupUnlockFeature.lockingCount, which must be back at 0 when a summon ends, whether
 * it succeeds, fails or is left for a trial battle.
 */
using Redoubt.Backend.Transports;
using Redoubt.Game.Tests.Features;
using Redoubt.Game.Tests.Features.Squad;

namespace Redoubt.Game.Tests.Features.Summon;

public sealed class SummonScreenTests
{
    [Fact]
    public void Ten_draws_are_revealed_one_by_one_and_can_be_drawn_again()
    {
        // Ten draws cost 3000, so 6000 pays for this round and for the one begun from the result,
        // and leaves the 0 gems expected at the end.
        using var game = AtBeacon(gems: 6000);
        game.Follow("summonX10Btn");
        Assert.False(game.CanTap("Tabs/Campaign") || game.CanTap("freeBtn"));
        Assert.False(game.Has<PopupSummonResult>());

        game.RunUntil(() => game.Has<PopupNewHero>());
        var cards = game.All<UIHeroSummonItem>();
        // The greeting interrupts the reveal at the first card, so the others must still be face
        // down.
        Assert.Single(cards, card => card.IsRevealed);
        // A card with a hero id of 0 holds a resource, and the rest hold new heroes. The number of
        // greetings must match the heroes, and the number of resource items the other cards.
        Assert.Equal(cards.Count(card => card.heroData.id != 0), WatchToTheEnd(game));
        Assert.Equal(cards.Count(card => card.heroData.id == 0), game.FindAll("UIHeroSummonItem/UIResourceItem").Count);
        Assert.Equal(5, game.Profile.GetDeployedHeroIds().Count);

        game.Follow("summonBtn");
        // The second summon holds one lock while it runs; closing its result has to release it.
        Assert.Equal(1, PopupUnlockFeature.lockingCount);
        WatchToTheEnd(game);
        game.Follow("PopupSummonResult/Close");
        Assert.Equal((0, 0L), (PopupUnlockFeature.lockingCount, game.Profile.resources.Get("Gem")));
        game.AssertAgreesWithServer();
    }

    [Fact]
    public void The_free_draw_and_the_ads_each_go_away_once_taken()
    {
        // Without gems, the advertisement and the free draw are the ways left to summon, and each
        // must disappear after its use.
        using var game = AtBeacon(gems: 0);
        game.Follow("WatchAd");
        WatchToTheEnd(game);
        game.Follow("PopupSummonResult/Close", "freeBtn");
        WatchToTheEnd(game);
        game.Follow("PopupSummonResult/Close");

        Assert.Equal(5, game.Profile.heroes.Count);
        Assert.Empty(game.FindAll("WatchAd").Concat(game.FindAll("freeBtn")));
        Assert.True(game.Shows("Free in 23:59"));
        game.AssertAgreesWithServer();

        // The countdown is set to end in 5 seconds and 6.1 are played, so the button has to return
        // by itself while the page stays open.
        game.Edit(profile => profile.summon.freeDate = new(GameData.Now.AddSeconds(5)));
        game.RunFor(6.1f);
        Assert.True(game.CanTap("freeBtn"));
    }

    [Fact]
    public void Without_animations_the_result_comes_at_once_and_only_its_button_closes_it()
    {
        using var game = AtBeacon(gems: 3000);
        // The value 1 turns the animations off. The cards then come already revealed and no hero
        // is greeted, so WatchToTheEnd returns 0.
        game.Profile.settings.anim = 1;

        game.Follow("summonX10Btn");
        Assert.All(game.All<UIHeroSummonItem>(), card => Assert.True(card.IsRevealed));
        Assert.Equal(0, WatchToTheEnd(game));

        // Neither the back key nor a tap at the point that dismisses a greeting may close the
        // result.
        game.Back();
        game.TapAt(new(540, 60));
        Assert.True(game.Has<PopupSummonResult>());
    }

    [Fact]
    public void Trying_out_a_new_hero_ends_the_summon_and_comes_back_to_the_hero()
    {
        using var game = AtBeacon(gems: 0);
        game.Follow("freeBtn");
        game.RunUntilOpen<PopupNewHero>();

        game.Follow("trialBtn");
        game.RunUntil(() => game.Has<UnitDefense>(), timeout: 30);
        // Ending the trial must lead back to the greeting, with the summon's lock released and its
        // picture gone from the page.
        BattleManager.Instance!.ClearBattle(0);
        game.RunUntilOpen<PopupNewHero>();

        Assert.Equal(0, PopupUnlockFeature.lockingCount);
        Assert.True(game.Has<HomePageSummon>());
        Assert.Empty(game.FindAll("summonImg"));
    }

    /// <summary>
    /// The replies are a success without heroes, a definite refusal and a failure that is not
    /// definite. None reaches the server's own draw, so the free one is still there for the second
    /// tap.
    /// </summary>
    [Theory]
    [InlineData("""{"success": true, "summonedHeroes": []}""")]
    [InlineData("""{"success": false, "definitiveFailure": true}""")]
    [InlineData("""{"success": false}""")]
    public void A_summon_without_heroes_leaves_the_page_ready_for_another(string reply)
    {
        using var game = AtBeacon(gems: 0);
        game.Backend.Forge = request => request.Name == "summonHeroes" ? reply : null;
        game.Follow("freeBtn");
        Assert.Equal(0, PopupUnlockFeature.lockingCount);

        game.Backend.Forge = null;
        game.Follow("freeBtn");
        WatchToTheEnd(game);
        Assert.Single(game.All<PopupSummonResult>());
    }

    /// <summary>
    /// The server draws and takes the ticket, but its reply comes garbled. Asked again under its "requestId", it gives
    /// the same reply, and the player sees the hero that the ticket bought, with nothing said of a lost server.
    /// </summary>
    [Theory]
    [InlineData("<html><body>Bad Gateway</body></html>")]
    [InlineData("""{"success": true, "summonedHer""")]
    public void A_summon_whose_reply_comes_unreadable_is_asked_again_and_reveals_what_it_bought(string garbled)
    {
        // The next free draw is five hours away and there are no gems, so the single draw has to
        // be paid for with the one ticket.
        using var game = AtBeacon(
            gems: 0,
            profile =>
            {
                profile.resources.Set(ResourcesData.SummonTicket, 1);
                (profile.summon.summoned, profile.summon.freeDate) = (1, new(GameData.Now.AddHours(5)));
            }
        );
        game.ExpectError("không đọc được response");
        game.ExpectError("JsonReaderException");
        var (server, heroes, replies) = (new DirectTransport(game.Backend.Server), game.Profile.heroes.Count, 0);
        // The counter goes up for summonHeroes requests alone. The first finds 0 and is garbled;
        // the second finds 1, gets null and so goes to the server as usual.
        game.Backend.Forge = request => request.Name == "summonHeroes" && replies++ == 0 ? Garble(request) : null;
        // Forge stands in for the server, so the request is first handed to it here. Without that
        // the ticket would not be spent, and the test would show a plain retry instead of a
        // repeated reply.
        string Garble(BackendRequest request)
        {
            server.SendAsync(request).GetAwaiter().GetResult();
            return garbled;
        }

        game.Follow("summonX1Btn");
        Assert.Equal(1, WatchToTheEnd(game));

        // The attempts must be identical, request id included; a new id would buy a second draw.
        Assert.Single(game.Backend.Calls("summonHeroes").Distinct());
        Assert.Equal(heroes + 1, game.Backend.Profile.heroes.Count);
        Assert.Equal(0, game.Holds(ResourcesData.SummonTicket));
        Assert.False(game.Shows(Texts.Get("server_unreachable_msg")));
        game.AssertAgreesWithServer();
    }

    /// <summary>
    /// Ten cards make rows of 3, 4 and 3, one card makes a single row, and none makes no row at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(10, new[] { 3, 4, 3 })]
    public void Cards_stand_in_balanced_rows(int count, int[] rows)
    {
        using var run = new HeadlessRun();
        var grid = Kit.Box([.. Enumerable.Range(0, count).Select(_ => Kit.Box())]).Add<CenteredBalancedGrid>();
        Stage.Add(grid.Node);
        run.Step(2);

        // Cards with the same Y form a row. The X positions of a centred row cancel out, so their
        // sum must be 0 within the tolerance.
        var lines = grid.Node.Children.Select(cell => cell.Rect.AnchoredPosition).GroupBy(place => place.Y).ToList();
        Assert.Equal(rows, lines.Select(line => line.Count()));
        Assert.All(lines, line => Assert.Equal(0, line.Sum(place => place.X), 0.01f));
    }

    /// <summary>
    /// Sets the best chapter to the one that unlocks the summon, without which the tab could not be
    /// used. The caller's setUp runs afterwards, so it can override what is set here.
    /// </summary>
    static HeadlessGame AtBeacon(long gems, Action<GameData>? setUp = null)
    {
        var game = HeadlessGame.AtHome(
            profile =>
            {
                profile.campaign.bestChapter = ConfigManager.lockFeatures[FeatureType.Summon];
                setUp?.Invoke(profile);
            },
            gems: gems
        );
        game.Follow("Tabs/Summon");
        return game;
    }

    /// <summary>Greets every new hero until the result's buttons come; returns how many there were.</summary>
    static int WatchToTheEnd(HeadlessGame game)
    {
        // Each round waits for a greeting or for the result's button. With one new hero, the first
        // round finds the popup and taps it away, the second finds the button, and 1 is returned.
        // The popup is checked first, so a greeting over a ready button is still counted.
        for (var greeted = 0; ; greeted++)
        {
            game.RunUntil(() => game.Has<PopupNewHero>() || game.CanTap("summonBtn"), timeout: 30);
            if (!game.Has<PopupNewHero>())
                return greeted;

            game.LookAtIt();
            // The tap has to close the greeting, or the next round would count the same hero
            // again.
            game.TapAt(new(540, 60));
        }
    }

    [Fact]
    public void A_tap_on_skip_as_a_new_hero_opens_over_it_begins_no_trial()
    {
        using var game = AtBeacon(gems: 3000);
        game.Tap("summonX10Btn");
        game.RunUntil(() => game.Has<PopupSummonResult>());
        // Remembered now, since the greeting later puts its trial button at this very point.
        var skip = game.FindAll("skipBtn")[0].Rect.World.Center;
        game.RunUntil(() => game.Has<PopupNewHero>());
        // It swells in where Skip was.
        game.RunUntil(() => PointerRouter.PressTargetAt(skip)?.IsWithin(game.FindAll("trialBtn")[0]) == true);

        // The press lands on the trial button while the popup is still opening. A second is then
        // played, so that a battle wrongly begun would have time to appear.
        game.TapAt(skip);
        game.RunFor(1);

        Assert.Null(BattleManager.Instance);
        Assert.True(game.Has<PopupNewHero>());
    }

    [Fact]
    public void A_skip_reveals_the_rest_at_once_but_keeps_the_opening_pause()
    {
        using var game = AtBeacon(gems: 3000);
        game.Tap("summonX10Btn");
        game.RunUntil(() => game.Has<PopupSummonResult>());
        game.Tap("skipBtn");
        // After 0.9 seconds the opening pause must still hold back every card; half a second later
        // all must be revealed together, without a greeting.
        game.RunFor(0.9f);
        Assert.DoesNotContain(game.All<UIHeroSummonItem>(), card => card.IsRevealed);

        game.RunFor(0.5f);
        Assert.All(game.All<UIHeroSummonItem>(), card => Assert.True(card.IsRevealed));
        Assert.False(game.Has<PopupNewHero>());
    }
}
