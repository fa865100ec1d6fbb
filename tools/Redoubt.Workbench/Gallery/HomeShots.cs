/*
 * Pictures the loading screen, the home pages and the popups over them. Each method starts a
 * headless game, either still loading, at home or already played in, then brings it to its state
 * with taps, typing or Open. The game is returned still running, for the gallery to draw and then
 * dispose. After is the shared last step where a state needs time to appear.
 */
using Redoubt.Game.Features.Campaign;
using Redoubt.Game.Features.Player;
using Redoubt.Game.Features.Settings;
using Redoubt.Game.Features.Unlocks;
using Redoubt.Game.Services.Ads;
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

static class HomeShots
{
    /// <summary>
    /// Loading is set to last 5 seconds, so that 3 seconds in the screen is still up and partly
    /// done.
    /// </summary>
    [GalleryShot]
    static IDisposable LoadingUI() =>
        After(3, new HeadlessGame(HeadlessGame.QuickOptions with { LoadingSeconds = 5 }).Start());

    /// <summary>
    /// The account problem is handed in through the options, so no damaged file is needed to
    /// picture it.
    /// </summary>
    [GalleryShot]
    static IDisposable LoadingUI_AccountDamaged() =>
        After(
            1,
            new HeadlessGame(
                HeadlessGame.QuickOptions with
                {
                    LoadingSeconds = 5,
                    AccountProblem = new("identity.json", AccountFileFault.Damaged),
                }
            ).Start()
        );

    [GalleryShot]
    static IDisposable HomeScreen() => HeadlessGame.PlayedIn();

    [GalleryShot]
    static IDisposable HomePageCampaign() => HeadlessGame.AtHome();

    /// <summary>A name longer than its field, being typed.</summary>
    [GalleryShot]
    static IDisposable HomePageCampaign_NameEditing()
    {
        var game = HeadlessGame.AtHome();
        game.Tap("PlayerName");
        game.Type(" of the Northern Fort");
        return game;
    }

    [GalleryShot]
    static IDisposable HomeScreen_CampaignWon() => HeadlessGame.AtHome(chapter: 13);

    /// <summary>
    /// The claimed count is set to the number of stage rewards in the config, so none is left to
    /// claim however many there are.
    /// </summary>
    [GalleryShot]
    static IDisposable HomeScreen_AllMilestones() =>
        HeadlessGame.AtHome(
            profile => profile.campaign.rewardClaimed = ConfigManager.CampaignConfig.StageRewards.Count,
            chapter: 13
        );

    [GalleryShot]
    static IDisposable SettingsPopup() => HeadlessGame.PlayedIn().Open<SettingsPopup>();

    [GalleryShot]
    static IDisposable SettingsPopup_Privacy()
    {
        var game = HeadlessGame.PlayedIn().Open<SettingsPopup>();
        // The button belongs to the settings popup, which must be open first.
        game.Tap("settings_policy");
        return After(1, game);
    }

    [GalleryShot]
    static IDisposable PopupCampaignStage()
    {
        var game = HeadlessGame.PlayedIn().Open<PopupCampaignStage>();
        game.Tap("kit_prev");
        return After(0.5f, game);
    }

    [GalleryShot]
    static IDisposable PopupStageReward() => HeadlessGame.PlayedIn().Open<PopupStageReward>();

    [GalleryShot]
    static IDisposable PopupUnlockFeature() => HeadlessGame.PlayedIn().Open<PopupUnlockFeature>(FeatureType.Arena);

    [GalleryShot]
    static IDisposable PopupGetMissingItem() =>
        HeadlessGame.PlayedIn().Open<PopupGetMissingItem>(ResourcesData.HeroExp);

    [GalleryShot]
    static IDisposable PopupBattlePoint() => HeadlessGame.PlayedIn().Open<PopupBattlePoint>(4820d, 4310d);

    [GalleryShot]
    static IDisposable StandInAdOverlay()
    {
        var game = HeadlessGame.PlayedIn();
        // Asks the ads manager for the ad directly, with no button tapped. The picture comes 1.2
        // seconds into it.
        AdsManager.Instance.ShowRewarded(RewardedAdsType.Energy, "Energy");
        return After(1.2f, game);
    }

    /// <summary>
    /// Returns the same game it was given, so a shot can end in one expression; disposing it stays
    /// with the caller.
    /// </summary>
    static HeadlessGame After(float seconds, HeadlessGame game)
    {
        game.RunFor(seconds);
        return game;
    }
}
