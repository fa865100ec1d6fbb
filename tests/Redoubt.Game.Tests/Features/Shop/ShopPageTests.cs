/*
 * Buys through the shop page and the energy popup and checks prices, limits, ad offers, chest
 * openings and scrolling. Most tests start from InShop, which seeds a profile and opens the shop
 * tab, and compare balances held by the server with those from before. Others cut the connection,
 * let midnight pass or change the shop's configuration to see that the page follows. CloseChest
 * ends a chest opening once its reveal is over.
 */
using Redoubt.Game.Features.Energy;
using Redoubt.Game.Features.Gear;
using Redoubt.Game.Features.Shop;

namespace Redoubt.Game.Tests.Features.Shop;

public sealed class ShopPageTests
{
    [Fact]
    public void Offers_and_gold_are_bought_and_the_list_is_rolled_anew()
    {
        using var game = InShop();
        game.TapThrough("UIDailyShopItem/CostButton", "btn_buy");
        game.TakeRewards();
        // The ad offer covers the first slot, so the first cost button found belongs to slot 1.
        Assert.Equal([0, 1, 0, 0, 0, 0], game.Backend.Profile.dailyShop.slots.Select(slot => slot.numPurchased));

        var (gems, gold) = (game.Holds("Gem"), game.Holds("Gold"));
        game.TapThrough("btn_refresh", "UIShopGoldItem/CostButton", "btn_buy");

        // The refresh and the gold cost 20 and 60 gems. The refresh also sets the purchase count
        // of the slot bought above back to 0.
        Assert.Equal((gems - 20 - 60, gold + 2000), (game.Holds("Gem"), game.Holds("Gold")));
        Assert.All(game.Profile.dailyShop.slots, slot => Assert.Equal(0, slot.numPurchased));
        game.AssertSameAsServer();
    }

    /// <summary>
    /// With the line cut, the purchase shows no reward, and once its reply is lost the page and the header are as they
    /// were before it, while the player is told that the server cannot be reached. With the line back it goes through.
    /// </summary>
    [Theory]
    [InlineData("UIDailyShopItem/CostButton")]
    [InlineData("UIShopGoldItem/CostButton")]
    public void A_purchase_during_a_cut_shows_no_reward_and_is_put_back_once_its_reply_is_lost(string item)
    {
        using var game = InShop();
        game.ExpectError("không nhận được response");
        // Taken before the cut, this is the state that the failed purchase must return to.
        var before = Shown(game);
        var rewards = 0;
        game.Run.Bind();
        // Counting at creation also catches a reward popup that opens and closes again before the
        // end.
        UIManager.instance.OnPopupCreated += popup => rewards += popup is PopupClaimRewards ? 1 : 0;
        game.Backend.Offline = request => request.Service == BackendService.Function;

        game.Tap(item);
        game.RunFor(0.5f);
        game.Tap("btn_buy");
        game.RunUntil(() => game.Shows(Texts.Get("server_unreachable_msg")), timeout: 20);

        Assert.Equal(0, rewards);
        Assert.Equal(before, Shown(game));
        // The server is checked as well as the page, so the purchase must have been undone in view
        // and never made there.
        Assert.DoesNotContain(game.Backend.Profile.dailyShop.slots, slot => slot.numPurchased > 0);

        game.Backend.Offline = null;
        game.RunFor(10);
        game.TapThrough(item, "btn_buy");
        Assert.NotEqual(before, Shown(game));
        game.AssertSameAsServer();
    }

    /// <summary>What the header and the daily list show of the wallet and the offers.</summary>
    static string Shown(HeadlessGame game) =>
        GameJson.Write(game.Profile.resources) + GameJson.Write(game.Profile.dailyShop.slots);

    [Fact]
    public void The_ad_offer_covers_the_first_slot_until_its_claims_are_used_up()
    {
        using var game = InShop();
        var gems = game.Holds("Gem");
        // An index of -1 marks the ad offer. It stands for two ads, which pay 60 gems in all, and
        // then gives way to slot 0.
        for (var ad = 0; ad < 2; ad++)
        {
            Assert.Equal(-1, game.All<UIDailyShopItem>()[0].index);
            game.WatchAd("UIDailyShopItem");
            game.TakeRewards();
        }

        Assert.Equal(0, game.All<UIDailyShopItem>()[0].index);
        Assert.Equal(gems + 60, game.Holds("Gem"));
    }

    [Fact]
    public void A_confirmation_left_open_over_midnight_buys_nothing_and_the_page_shows_the_new_day()
    {
        // With both ads used up, the first item is a real offer with a cost button.
        using var game = InShop(profile => profile.dailyShop.adsWatched = 2);
        game.TapThrough("UIDailyShopItem/CostButton");
        game.Skip(TimeSpan.FromDays(1));
        // The new day may bring up the quest popup, which would lie over the confirmation.
        if (game.IsOpen<Game.Features.Quest.PopupQuest>())
            game.TapThrough("PopupQuest/Close");

        game.TapThrough("btn_buy");

        Assert.True(game.Shows(Texts.Get("daily_shop_offer_expired_msg")));
        // The stale offer is refused before any request is sent.
        Assert.Empty(game.Backend.Calls("buyDailyShop"));
        game.TapThrough("Tabs/Shop");
        // The ad offer is back in first place, since the new day gives its claims anew.
        Assert.Equal(-1, game.All<UIDailyShopItem>()[0].index);
    }

    [Fact]
    public void A_chest_opens_for_free_then_ten_at_a_time_with_keys_then_with_gems()
    {
        using var game = InShop(profile => profile.resources.Set("KeyGold", 10));
        var (owned, gems) = (game.Profile.gears.Count, game.Holds("Gem"));
        game.TapThrough("ChestGold/CostButton");
        CloseChest(game);

        game.TapThrough("ChestGold/CostButton");
        // The profile already holds all ten gears while the popup is still revealing them one by
        // one, so the last ten entries give the names to expect, in order.
        foreach (var gear in game.Profile.gears[^10..])
        {
            game.RunUntil(() => game.Shows(GUIUtils.GetGearDisplayName(gear.name)));
            Assert.Single(game.All<UIGearItem>());
            game.RunFor(0.7f);
        }
        Assert.Equal(10, game.All<UIGearItem>().Count);
        CloseChest(game);
        // The ten keys are spent and the gems untouched, which also shows that the first chest was
        // free.
        Assert.Equal((0, gems), (game.Holds("KeyGold"), game.Holds("Gem")));

        game.TapThrough("ChestGold/CostButton");
        game.RunUntil(() => game.CanTap("btn_open_again"));
        game.TapThrough("btn_open_again");
        Assert.Single(game.All<PopupOpenGearChest>());
        // The 13 new gears are 1 free, 10 for keys and 2 single openings at 260 gems each, as no
        // keys were left.
        Assert.Equal((owned + 13, gems - 2 * 260), (game.Profile.gears.Count, game.Holds("Gem")));
        game.AssertSameAsServer();
    }

    [Fact]
    public void The_ad_chest_never_offers_to_open_again_for_gems()
    {
        using var game = InShop();
        game.WatchAd("ChestAds");
        // The prompt marks the end of the reveal; looking for the button earlier would prove
        // nothing.
        game.RunUntil(() => game.Shows(Texts.Get("tap_to_continue")));
        Assert.Empty(game.FindAll("btn_open_again"));
    }

    [Fact]
    public void A_player_out_of_energy_is_offered_more_up_to_the_days_limit()
    {
        using var game = HeadlessGame.PlayedIn(profile => profile.resources.Set("Energy", 0));
        game.Tap("Start");
        game.RunUntilOpen<PopupPurchaseEnergy>();
        // The seconds are left out because they are running down.
        Assert.True(game.Shows("Next energy in 05:"));
        game.RunFor(2);

        game.WatchAd("PopupPurchaseEnergy");
        // Only three of the four taps buy: 12 energy from the ad and 3 × 30 make 102, and the
        // fourth brings up the limit message.
        for (var tap = 0; tap < 4; tap++)
            game.TapThrough("PopupPurchaseEnergy/CostButton");

        Assert.True(game.Shows(Texts.Get("daily_shop_limited_mgs")));
        Assert.Equal(12 + 3 * 30, game.Holds("Energy"));
    }

    [Fact]
    public void An_energy_limit_of_zero_is_no_limit()
    {
        using var game = HeadlessGame.PlayedIn();
        var offer = ConfigManager.shopConfig.Resources["Energy"];
        // The limits are changed before the popup opens. Zero must hide the count of what is left
        // and keep both ways of getting energy open.
        offer.purchaseLimit = offer.AdsLimit = 0;
        game.Open<PopupPurchaseEnergy>();

        Assert.False(game.Shows("Left today"));
        Assert.True(game.CanTap("PopupPurchaseEnergy/WatchAd"));
        game.TapThrough("PopupPurchaseEnergy/CostButton");
        Assert.Single(game.Backend.Calls("buyResources"));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static HeadlessGame InShop(Action<GameData>? setUp = null)
    {
        var game = HeadlessGame.PlayedIn(setUp);
        game.TapThrough("Tabs/Shop");
        return game;
    }

    static void CloseChest(HeadlessGame game)
    {
        // The backdrop is tapped only once the prompt shows, so the reveal has finished.
        game.RunUntil(() => game.Shows(Texts.Get("tap_to_continue")));
        game.TapThrough("PopupOpenGearChest/Backdrop");
    }

    [Fact]
    public void Focusing_gems_brings_their_section_to_the_top_and_no_offer_wears_a_sale_tag()
    {
        using var game = InShop();
        game.Edit(profile => profile.dailyShop.slots.ForEach(slot => slot.sale = 50));
        game.RunFor(0.5f);
        Assert.False(game.Shows("50%"));

        HomePageShop.instance!.FocusOnResouces(ResourcesData.Gem);
        game.Step(2);
        // The section is found two levels above a gem item, so a change in the page's nesting
        // breaks this lookup.
        var section = game.The<UIShopGemItem>().Node.Parent!.Parent!;
        var view = section.GetInParents<ScrollView>()!;
        Assert.Equal(view.Rect.World.Top, section.Rect.World.Top, 1);

        HomePageShop.instance.FocusOnResouces(ResourcesData.ArenaTicket);
        // Focusing arena tickets after gems brings the list back to its very top.
        Assert.Equal(0, view.Offset);
    }
}
