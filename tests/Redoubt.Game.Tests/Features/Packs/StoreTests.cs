/*
 * Buys packs in a headless game and checks what is delivered, what fails and which offers remain.
 * Most purchase tests first call Outcomes, which returns a list that fills up as the purchase
 * events fire, and then compare that list with the order of results they expect. Other tests cover
 * orders left unconfirmed across restarts, popups left open over a change of day, and chapter
 * packs that open by themselves after a win.
 */
using Redoubt.Game.Features.Packs;

namespace Redoubt.Game.Tests.Features.Packs;

public sealed class StoreTests
{
    const string Confirm = "confirmIAPProduct";

    /// <summary>
    /// The product id is also the name of the control that is tapped and later searched for, so a
    /// row works only while the two agree.
    /// </summary>
    [Theory]
    [InlineData("Tabs/Shop", "gem2", 500, true)]
    [InlineData("Tabs/Shop", "chapter7", 800, false)]
    [InlineData("StarterPack", "starterpack", 600, false)]
    [InlineData("DiscountShop", "discountshopdaily3", 500, false)]
    public void A_pack_is_delivered_when_bought_and_not_when_cancelled(
        string way,
        string productId,
        int gems,
        bool staysOnSale
    )
    {
        using var game = HeadlessGame.PlayedIn();
        var outcomes = Outcomes(game);
        var held = game.Holds("Gem");

        // Cancelling counts as a failed purchase and leaves the way's page or popup open, which is
        // why the second attempt taps the product without going through the way again.
        game.TapThrough(way, productId, "btn_cancel");
        Assert.Equal(held, game.Holds("Gem"));
        game.TapThrough(productId, "btn_buy");
        // The starter pack's gems come with its daily claim, not with the purchase, so it needs
        // one more tap before there are rewards to take.
        if (productId == IAPProductID.StarterPack)
            game.TapThrough("PopupStarterPack/btn_claim");
        game.TakeRewards();

        Assert.Equal(["failed", "delivered"], outcomes);
        Assert.Equal(held + gems, game.Holds("Gem"));
        Assert.Equal(staysOnSale, game.FindAll(productId).Count > 0);
        game.AssertSameAsServer();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unconfirmed_order_fails_and_is_delivered_once_after_the_next_start(bool reachedServer)
    {
        // Starting from zero gems makes the later total of 80 proof of a single delivery.
        using var game = HeadlessGame.AtHome(chapter: 2, gems: 0);
        var outcomes = Outcomes(game);
        game.ExpectError($"[{Confirm}]");
        // Drop covers the order that reached the server and Offline the one that did not. Both
        // must end at 80 gems, so a confirmation repeated after the restart may not pay twice.
        if (reachedServer)
            game.Backend.Drop = request => request.Name == Confirm;
        else
            game.Backend.Offline = request => request.Name == Confirm;
        game.TapThrough("Tabs/Shop", "gem1", "btn_buy");
        Assert.Equal(["failed"], outcomes);

        using var second = game.Reopen().Start().ReachHome();
        Assert.Single(second.Backend.Calls(Confirm));
        Assert.Equal(80, second.Profile.resources.Get("Gem"));

        // A further restart sends no confirmation, which shows that the delivered order is no
        // longer pending.
        using var third = second.Reopen().Start().ReachHome();
        Assert.Empty(third.Backend.Calls(Confirm));
    }

    [Fact]
    public void A_refused_confirmation_is_a_failure()
    {
        using var game = HeadlessGame.PlayedIn();
        var outcomes = Outcomes(game);
        game.Open<PopupChapterPack>(9).TapThrough("chapter9", "btn_buy");
        Assert.Equal(["failed"], outcomes);
        Assert.True(game.IsOpen<PopupChapterPack>());
    }

    [Fact]
    public void Open_pack_popups_show_the_new_day()
    {
        using var game = HeadlessGame.PlayedIn(profile =>
        {
            // The first day is claimed during set-up, so the popup opens without a claim button.
            profile.TryGrantProduct("starterpack");
            profile.TryClaimStarterPack();
        });
        game.TapThrough("DiscountShop");
        game.WatchAd("UIDiscountShopPack");
        game.TakeRewards();
        Assert.False(game.IsBadged("discount_tab_daily"));
        Assert.Empty(game.FindAll("UIDiscountShopPack/WatchAd"));
        game.Open<PopupStarterPack>();
        Assert.Empty(game.FindAll("PopupStarterPack/btn_claim"));

        game.Skip(TimeSpan.FromDays(2));
        // The quest popup may be open after the skip; it is dismissed so that it does not cover
        // the others, and the null check lets the test go on when it is not there.
        UIManager.instance.GetActivedPopup<Game.Features.Quest.PopupQuest>()?.Dismiss();

        Assert.True(game.IsBadged("discount_tab_daily"));
        Assert.Single(game.FindAll("UIDiscountShopPack/WatchAd"));
        // Day one is already claimed, and two days later days two and three are both due. The
        // single tap below claims them together, taking claimedDay from 1 to 3.
        Assert.Equal([false, true, true], game.All<UIRewardsPack>().Select(day => day.IsHighlighted));
        game.TapThrough("PopupStarterPack/btn_claim");
        Assert.Equal(3, game.Backend.Profile.starterPack!.claimedDay);
    }

    [Fact]
    public void A_new_chapters_pack_offers_itself_and_leaves_when_bought()
    {
        using var game = HeadlessGame.AtHome(chapter: 6);
        game.Edit(profile => profile.RecordCampaignBattle(6, isWin: true, zone: 10));
        game.RunUntilOpen<PopupChapterPack>();
        game.TapThrough("chapter7", "btn_buy");
        Assert.False(game.IsOpen<PopupChapterPack>());
    }

    [Fact]
    public void Chapter_packs_that_wait_together_offer_the_newest()
    {
        using var game = HeadlessGame.AtHome(chapter: 4);
        game.Edit(profile =>
        {
            // All the wins land in one edit, so several packs fall due before any popup can open.
            // Only the one for 11 may show, and buying it must not bring up an older one.
            for (var chapter = 4; chapter <= 12; chapter++)
                profile.RecordCampaignBattle(chapter, isWin: true, zone: 10);
        });
        game.RunUntilOpen<PopupChapterPack>();
        Assert.True(game.Shows(Texts.Format("ChapterPackTitleTxt", 11)));
        game.TapThrough("chapter11", "btn_buy");
        Assert.False(game.IsOpen<PopupChapterPack>());
    }

    static List<string> Outcomes(HeadlessGame game)
    {
        var outcomes = new List<string>();
        // Bind comes before the static GameManager.Instance is read. Callers need this list before
        // they buy, since earlier events are not recorded.
        game.Run.Bind();
        GameManager.Instance.iap.OnPurchaseSuccess += _ => outcomes.Add("delivered");
        GameManager.Instance.iap.OnPurchaseFailed += _ => outcomes.Add("failed");
        return outcomes;
    }
}
