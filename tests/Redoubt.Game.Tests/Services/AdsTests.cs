/*
 * Checks who pays for a watched ad, how the ad overlay closes, and what the player sees when the
 * ad service fails. The constructor pins one ad button over a played-in game, and a test then
 * gives it either an ad type, whose reward must reach the backend's profile, or an action of its
 * own, which must run without a request. The failing service needs other build settings, so that
 * test starts a second game.
 */
namespace Redoubt.Game.Tests.Services;

public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// Must stay above the button: field initialisers run in textual order, and the button is
    /// created inside the running game.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.PlayedIn();
    readonly UIRewardAdsButton button = UIRewardAdsButton.Create();

    public AdsTests()
    {
        UIManager.instance.Node.With(
            button.Pin(Anchor.Center).Node.Add(new Canvas { OverrideSorting = true, SortingOrder = 50 })
        );
        // Drops the requests made while starting up, so that an empty Sent later means the ad
        // itself asked for nothing.
        game.Backend.Sent.Clear();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(RewardedAdsType.Energy)]
    [InlineData(RewardedAdsType.ArenaTicket)]
    [InlineData(RewardedAdsType.ShopGem)]
    [InlineData(RewardedAdsType.DiscountShopMonthly)]
    public void A_watched_ad_is_paid_by_the_server(RewardedAdsType type)
    {
        // The sum over all resources lets one check serve every ad type, whichever resource it
        // pays.
        var before = game.Backend.Profile.resources.Values.Sum();
        button.Init(type, $"{type}");

        game.Tap(button);
        game.RunUntil(() => !StandInAdOverlay.IsShowing);
        game.Settle();

        Assert.True(game.Backend.Profile.resources.Values.Sum() > before);
    }

    [Fact]
    public void A_buttons_own_action_runs_once_for_a_whole_ad_even_while_paused_and_nothing_is_requested()
    {
        var runs = 0;
        button.Init("reroll_perk", () => runs++);
        Time.Scale = 0;

        // The first ad is closed early and must not run the action; the second is left to run out,
        // one second past its length.
        game.Tap(button);
        game.Tap("StandInAdOverlay/Close");
        Assert.Equal(0, runs);

        game.Tap(button);
        game.RunFor(StandInAdOverlay.Seconds + 1);
        Assert.Equal(1, runs);
        Assert.Empty(game.Backend.Sent);
    }

    [Fact]
    public void The_back_key_closes_the_ad_and_not_the_popup_under_it()
    {
        game.Open<PopupConfirm>("Offer", "Under the ad");
        AdsManager.Instance.ShowRewarded(RewardedAdsType.Energy, "Energy");

        game.Back();

        Assert.False(StandInAdOverlay.IsShowing);
        Assert.True(game.IsOpen<PopupConfirm>());
        Assert.Empty(game.Backend.Sent);
    }

    [Fact]
    public void A_double_tap_shows_one_ad_and_no_complaint()
    {
        button.Init(RewardedAdsType.Energy, "Energy");

        button.btn.Click();
        game.RunUntil(() => StandInAdOverlay.IsShowing);
        // This second click lands while the ad is already showing, and must not be answered with
        // the error toast.
        button.btn.Click();
        game.RunFor(1);

        Assert.True(StandInAdOverlay.IsShowing);
        Assert.False(game.Shows(Texts.Get("adsErrorMsg")));
    }

    [Theory]
    [InlineData("", "standinenergy003", "APP_KEY is empty")]
    [InlineData("not a key", "standinenergy003", "Initialization failed")]
    [InlineData("0a1b2c3d4", "short", "Rewarded Load Failed")]
    public void A_service_that_does_not_start_or_load_gives_a_toast_and_no_ad(string appKey, string unit, string logged)
    {
        var build = BuildSettings.Read();
        (build.adsAppKey, build.adUnits[RewardedAdsType.Energy]) = (appKey, unit);
        using var broken = new HeadlessGame(HeadlessGame.QuickOptions with { Build = build });
        // Of the three cases this one alone is announced as an expected error; the other messages
        // are only looked up in the log afterwards.
        if (logged == "Initialization failed")
            broken.ExpectError(logged);
        broken.Start().ReachHome();
        var offer = UIRewardAdsButton.Create().Init(RewardedAdsType.Energy, "Energy");
        UIManager.instance.Node.With(offer);

        offer.btn.Click();
        broken.RunFor(0.6f);

        Assert.True(broken.Shows(Texts.Get("adsErrorMsg")));
        Assert.Contains(broken.Logged, entry => entry.Message.Contains(logged));
    }
}
