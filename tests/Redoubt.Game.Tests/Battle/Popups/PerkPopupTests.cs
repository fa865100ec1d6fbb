/*
 * Drives the level-up cards, their rerolls and the supply crates in headless battles. A test opens
 * the cards with LevelUp, reads what each PerkSelect offers, taps, and then compares the offers
 * with Battle.Record, which holds the picks and the reroll counts. Cards and rerolls ignore taps
 * until the reveal is over, so a test that needs a raw tap to count must first wait for TakesTaps
 * or step frame by frame. The match is Paused while a choice is open and Playing again after it.
 */
using Redoubt.Game.Tests.Battle.Hud;

namespace Redoubt.Game.Tests.Battle.Popups;

public sealed class PerkPopupTests
{
    /// <summary>
    /// Passed to Offered, which gives back those of them on offer; the expected lists below keep
    /// this order.
    /// </summary>
    static readonly string[] Rerolls = ["FreeReroll", "GemReroll", "AdReroll"];

    static BattleManager Battle => BattleManager.Instance!;

    [Fact]
    public void A_card_takes_no_tap_during_its_reveal_and_only_the_first_of_two_counts()
    {
        using var game = BattleSetUp.Quiet();
        var cards = game.LevelUp().Node.GetAllInChildren<PerkSelect>();
        // The tap is forced through during the reveal, and Back follows it; neither may pick or
        // close, so the record still holds the 2 perks it had before any choice.
        game.Tap(cards[0], evenIfBlocked: true);
        game.Back();
        game.RunUntil(() => cards.TrueForAll(card => card.TakesTaps));
        Assert.Equal((3, MatchState.Paused, 2), (cards.Count, Battle.State, Battle.Record.selectedPerks.Count));

        var wanted = cards[1].Offer;
        // Clicks the buttons of the second and third cards with no frame between them. Only the
        // first click may count, so the record grows from 2 to 3 and ends with the second card's
        // offer.
        cards[1..].ForEach(card => card.Node.GetInChildren<Button>()!.Click());
        game.RunFor(0.5f);

        Assert.Equal(wanted, Battle.Record.perkCollections[^1]);
        Assert.Equal((MatchState.Playing, 3), (Battle.State, Battle.Record.selectedPerks.Count));
        Assert.True(game.Shows("Lv.2"));
    }

    [Fact]
    public void The_cards_swell_in_and_overshoot_their_size_only_a_little()
    {
        using var game = BattleSetUp.Quiet();
        var cards = game.LevelUp().Node.GetAllInChildren<PerkSelect>().ConvertAll(card => card.Node);
        // The cards travel 0.15, from 0.85 to 1, so 5.3 % past the end is about 0.008 and the peak
        // lies near 1.008. Sampling once a frame can miss the exact top, which is why the lower
        // bound is 1.006.
        var largest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            largest = MathF.Max(largest, cards.Max(card => card.LocalScale.X));
        }

        // From 0.85, an ease out-back of overshoot 1.2 peaks about 5.3 % past its end.
        Assert.InRange(largest, 1.006f, 1.0085f);
    }

    [Fact]
    public void Rerolls_go_from_free_to_paid_up_to_their_limits_and_the_server_charges_the_gems()
    {
        using var game = BattleSetUp.Quiet(gems: 300);
        (ConfigManager.gameCfg.adsRerollLimit, ConfigManager.gameCfg.gemRerollLimit) = (1, 2);
        // Adds up the first two costs because the gem limit is set to 2 and each reroll has its
        // own entry in the list.
        var price = ConfigManager.gameCfg.rerollGemCost.Take(2).Sum(cost => cost["Gem"]);
        Battle.Record.freeReroll = 1;
        game.LevelUp();

        // The free and the gem reroll share one place: the gem one appears only when the free one
        // is spent, while the ad one stays beside them until its own limit.
        Assert.Equal(["FreeReroll", "AdReroll"], game.Offered(Rerolls));
        game.Tap("FreeReroll");
        Assert.Equal(["GemReroll", "AdReroll"], game.Offered(Rerolls));
        game.Tap("AdReroll");
        // The ad's reroll is waited for, so that it is counted before the gem rerolls begin.
        game.RunUntil(() => Battle.Record.adsReroll == 1);
        game.Tap("GemReroll");
        game.Tap("GemReroll");
        Assert.Empty(game.Offered(Rerolls));
        Assert.Equal(MatchState.Paused, Battle.State);

        game.PickCard();
        game.End<DefeatPopup>(isWin: false);
        // The game's own profile and the backend's must agree once the battle has ended, so the
        // gems are neither kept by one side nor charged twice.
        Assert.Equal(
            (300 - price, 300 - price),
            (game.Profile.resources.Get("Gem"), game.Backend.Profile.resources.Get("Gem"))
        );
    }

    /// <summary>
    /// The second case makes the first frame 1.5 s long, more than the whole one-second wait. A
    /// reveal that simply counted that frame's time would already be over when the taps arrive.
    /// </summary>
    [Theory]
    [InlineData(HeadlessRun.FrameSeconds)]
    [InlineData(1.5f)]
    public void Taps_on_the_cards_and_rerolls_while_the_cards_reveal_do_nothing_however_long_their_first_frame(
        float firstFrameSeconds
    )
    {
        using var game = BattleSetUp.Quiet(gems: 300);
        Battle.Record.freeReroll = 1;
        var cards = game.LevelUp().Node.GetAllInChildren<PerkSelect>();
        var offers = cards.ConvertAll(card => card.Offer);
        var (reroll, card) = (game.FindAll("FreeReroll")[0], cards[0].Node.Rect.World.Center);

        // The frame that first draws the cards, slow on a busy machine: the player has not seen them yet.
        game.Step(seconds: firstFrameSeconds);
        game.TapAt(card);
        game.TapAt(reroll.Rect.World.Center);
        game.TapAt(reroll.Rect.World.Center);
        // The cards are looked up again, so a reroll that swapped the card objects would show up
        // as well as one that changed their offers.
        Assert.Equal(offers, game.The<PerkPopup>().Node.GetAllInChildren<PerkSelect>().ConvertAll(card => card.Offer));
        Assert.Equal((1, 0, 2), (Battle.Record.freeReroll, Battle.Record.gemReroll, Battle.Record.selectedPerks.Count));
        Assert.True(LooksGreyed(reroll));

        // Once revealed the free reroll works, and the gem reroll that the new cards put in its place waits again.
        game.RunUntil(() => cards.TrueForAll(card => card.TakesTaps));
        Assert.False(LooksGreyed(reroll));
        game.TapAt(reroll.Rect.World.Center);
        game.TapAt(reroll.Rect.World.Center);
        Assert.Equal(["GemReroll", "AdReroll"], game.Offered(Rerolls));
        Assert.Equal((0, 0), (Battle.Record.freeReroll, Battle.Record.gemReroll));
        Assert.Equal(300, game.Profile.resources.Get("Gem"));
        Assert.True(LooksGreyed(game.FindAll("GemReroll")[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_and_the_rerolls_take_taps_on_one_frame_a_second_after_the_last_card_shows_or_at_once_when_skipping(
        bool skipsAnimations
    )
    {
        using var game = BattleSetUp.Quiet();
        game.Profile.settings.anim = skipsAnimations ? 1 : 0;
        Battle.Record.freeReroll = 1;
        var cards = game.LevelUp().Node.GetAllInChildren<PerkSelect>();
        var reroll = game.FindAll("FreeReroll")[0];
        // Each holds the first frame on which its condition was met, since ??= leaves a value
        // alone once it is set. Frame 0 is the state before any step.
        int? allShown = null,
            cardsFrom = null,
            rerollsFrom = null;
        for (var frame = 0; cardsFrom is null || rerollsFrom is null; frame++)
        {
            // Fails after 180 frames, three seconds, instead of looping for ever when nothing
            // becomes tappable.
            Assert.True(frame < 3 * 60, "nothing takes taps");
            allShown ??= cards.TrueForAll(card => card.IsDrawn) ? frame : null;
            cardsFrom ??= cards.TrueForAll(card => game.TapPoint(card.Node) != null) ? frame : null;
            rerollsFrom ??= game.TapPoint(reroll) != null ? frame : null;
            // No step follows once both frames are known, so the tap below lands on the very first
            // frame that allows it.
            if (cardsFrom is null || rerollsFrom is null)
                game.Step();
        }

        Assert.Equal(cardsFrom, rerollsFrom);
        // When skipping, taps must work before a single step. Otherwise the wait counts from the
        // last card drawn: if that is frame 12, taps may start on frames 72 to 74.
        if (skipsAnimations)
            Assert.Equal(0, cardsFrom);
        else
            Assert.InRange(cardsFrom.Value - allShown!.Value, 60, 62);

        var wanted = cards[2].Offer;
        game.TapAt(cards[2].Node.Rect.World.Center);
        game.RunFor(0.5f);
        Assert.Equal((wanted, 1), (Battle.Record.perkCollections[^1], Battle.Record.freeReroll));
    }

    [Fact]
    public void A_card_that_cannot_be_filled_is_hidden_with_those_after_it_and_the_others_can_be_picked()
    {
        using var game = BattleSetUp.Quiet();
        // Borrows real offers from a normal level-up and closes it with a pick, so the cards can
        // be offered again by hand below.
        var offers = game.LevelUp().Node.GetAllInChildren<PerkSelect>().ConvertAll(card => card.Offer);
        game.PickCard();
        game.ExpectError("NullReferenceException");
        game.ExpectError("GetUnitConfig Null H_Nobody");
        // Offer is called directly here, without LevelUp, so the test sets the pause that the pick
        // must end.
        Battle.SetMatchState(MatchState.Paused);

        // The unknown hero stands in the middle: the card before it must survive, and the valid
        // one after it must be hidden too.
        Battle
            .Node.Require<PerkLevelUpListener>()
            .Offer([offers[1], new SelectPerksEvent("P_Summon_H_Nobody", 1, null), offers[0]]);
        var shown = game.The<PerkPopup>().Node.GetAllInChildren<PerkSelect>();
        Assert.Equal([offers[1]], shown.ConvertAll(card => card.Offer));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Exception);
        game.PickCard();

        Assert.Equal((offers[1], MatchState.Playing), (Battle.Record.perkCollections[^1], Battle.State));
    }

    static bool LooksGreyed(Node node)
    {
        // Grey may be set on any ancestor, so the walk goes up to the root. A node without a rect
        // compares as not true and is passed over.
        for (var each = node; each != null; each = each.Parent)
        {
            if (each.RectOrNull?.Grey == true)
                return true;
        }

        return false;
    }

    [Fact]
    public void A_reroll_that_cannot_be_paid_leaves_the_cards()
    {
        using var game = BattleSetUp.Quiet(gems: 1);
        var cards = game.LevelUp().Node.GetAllInChildren<PerkSelect>();
        var offers = cards.ConvertAll(card => card.Offer);

        game.Tap("GemReroll");

        // Reads the same card objects again, so an offer replaced in place would be noticed.
        Assert.Equal(offers, cards.ConvertAll(card => card.Offer));
        Assert.Equal((0, 1), (Battle.Record.gemReroll, game.Profile.resources.Get("Gem")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crate_that_is_stood_on_shows_its_perks_and_then_the_fight_goes_on(bool skipsAnimations)
    {
        using var game = BattleSetUp.Quiet();
        game.Profile.settings.anim = skipsAnimations ? 1 : 0;
        // This minimum is what makes the crate show five cards further down.
        Battle.Record.airdropMin = 5;
        var slot = Drop(game, "Airdrop", AirdropType.Perk);

        game.RunFor(1);
        Assert.Equal(skipsAnimations, game.CanTap("Obtain"));
        // With animations, Obtain cannot be tapped yet after one second, and the tap comes
        // straight after this Back. When skipping, Back must leave the popup open, or there would
        // be no Obtain to tap.
        game.Back();
        game.Tap("Obtain");
        Assert.Equal(5, game.All<PerkSelect>().Count);
        Assert.Equal(MatchState.Paused, Battle.State);
        // The perks reach the battle only when the reward popup closes, so none may exist while it
        // is open.
        Assert.Empty(Battle.Node.GetAllInChildren<PerkMono>());
        game.Tap("AirdropRewardPopup/Close");

        Assert.Equal(MatchState.Playing, Battle.State);
        Assert.NotEmpty(Battle.Node.GetAllInChildren<PerkMono>());
        Assert.True(slot.CanTakeAirdrop);
    }

    [Fact]
    public void An_experience_crate_records_one_share_for_each_crate_so_far()
    {
        using var game = BattleSetUp.Quiet();
        var held = game.Profile.resources.Get("HeroExp");
        Battle.Record.lvAirdrop = 3;
        Drop(game, "AirdropHeroExp", AirdropType.HeroExp);

        game.Tap("Obtain");
        game.Tap("PopupClaimRewards/Close");

        // With the counter at 3, three shares are due, each looked up with 2, one less than the
        // counter. They go into the battle record only; the profile's own experience stays as it
        // was.
        Assert.Equal(3 * ConfigManager.expChallengeCfg.AirdropHeroExp(2), Battle.Record.heroExpRewarded);
        Assert.Equal((MatchState.Playing, held), (Battle.State, game.Profile.resources.Get("HeroExp")));
    }

    /// <summary>Drops a crate and sends a group to it, until it opens.</summary>
    static SlotDefense Drop(HeadlessGame game, string crate, AirdropType type)
    {
        // The crate is set up on its slot before the group is sent. Tapping the avatar comes first
        // because it selects the group that the slot tap then moves. The slot is returned so a
        // test can check that it is free again.
        var slot = Battle.GetSlotAirdrop()!;
        LoadHelper.SpawnVfx(crate, slot.Node)!.Require<Airdrop>().Initialization(type, slot);
        game.Tap(BattleScreen.Instance!.Avatars.First());
        game.RunFor(0.5f);
        game.TapSlot(slot.Id);
        game.RunUntilOpen<AirdropOpenPopup>();
        return slot;
    }
}
