/*
 * Shows the popups, toasts and tooltips that many screens share, mostly over the home screen of a
 * played profile. AtHome does the common work: start a game, run the given action, let some time
 * pass. AtLoot builds on it by opening a reward popup and pointing at one of its cells. The shots
 * of lost connections instead make the backend fail chosen requests, and must set that up before
 * the action that sends them.
 */
using Redoubt.Harness;
using Redoubt.Harness.Play;

namespace Redoubt.Workbench.Gallery;

static class CommonPopupShots
{
    static readonly Dictionary<string, long> Loot = new()
    {
        [ResourcesData.Gem] = 300,
        [ResourcesData.Gold] = 12_500,
        [ResourcesData.SummonTicket] = 2,
    };

    [GalleryShot(nameof(PopupConfirm))]
    static IDisposable Confirm() =>
        AtHome(() =>
            UIManager.instance.CreatePopup<PopupConfirm>(
                Texts.Get("btn_confirm"),
                "Leave the battle? The energy is not given back."
            )
        );

    /// <summary>
    /// Taken after half a second instead of the usual 1.5.
    /// </summary>
    [GalleryShot(nameof(ToastMessage))]
    static IDisposable Toast() => AtHome(() => ToastMessage.Show("Clear chapter 4 to unlock the arena."), 0.5f);

    [GalleryShot(nameof(PopupLoading))]
    static IDisposable Loading() => AtHome(() => PopupLoading.Show(null, autoHide: false));

    /// <summary>A Start that the server is slow to answer.</summary>
    [GalleryShot(nameof(PopupLoading) + "_Slow")]
    static IDisposable LoadingSlow() =>
        AtHome(() =>
        {
            // Show comes before SaySlow, and both run before the next frame, so the popup is first
            // drawn with the slow wording.
            PopupLoading.Show(null, autoHide: false);
            PopupLoading.SaySlow("play_waiting_lbl");
        });

    /// <summary>The home screen a moment after a first battle won while the server could not be reached.</summary>
    [GalleryShot(nameof(ToastMessage) + "_ResultKept")]
    static IDisposable ResultKept()
    {
        var game = Playthrough.NewGame().PassSplash();
        // Announces the error that the outage below brings about, so it must come before the
        // battle's result is sent.
        game.ExpectError("không nhận được response");
        // Only these two requests find the server gone. The others still go through, so the battle
        // can be begun and played.
        game.Backend.Offline = request => request.Name is "submitBattleResult" or "getUserInfo";
        var player = new BattlePlayer(game);
        player.PlayToTheEnd();
        // HomeScreen may already be the active screen while the scene loader still covers it, so
        // both are checked.
        player.PlayUntil(() => UIManager.instance.activeScreen is HomeScreen && !game.The<SceneLoaderListener>().IsUp);
        game.RunFor(2);
        return game;
    }

    /// <summary>The home screen once a result that waited on the device has been paid.</summary>
    [GalleryShot(nameof(ToastMessage) + "_KeptResultPaid")]
    static IDisposable KeptResultPaid() =>
        AtHome(
            () =>
                HomeScreen.Notify(
                    KeptResultNotice.For(
                        new(null, "submitBattleResult", """{"mode":0,"chapter":1,"isWin":true}"""),
                        new()
                        {
                            rewards = RewardsData.FromDictionary(
                                new Dictionary<string, long>
                                {
                                    ["Gold"] = 446,
                                    ["HeroExp"] = 297,
                                    ["Exp"] = 68,
                                }
                            ),
                        }
                    )
                ),
            1
        );

    [GalleryShot(nameof(ToastMessage) + "_ResultNotKept")]
    static IDisposable ResultNotKept() => AtHome(() => HomeScreen.Notify(Texts.Get("battle_result_not_kept_msg")), 1);

    [GalleryShot(nameof(ToastMessage) + "_KeptResultSetAside")]
    static IDisposable KeptResultSetAside() =>
        AtHome(() => HomeScreen.Notify(Texts.Get("battle_result_set_aside_msg")), 1);

    /// <summary>
    /// The reason is a fixed sample text put into the localised message; no battle is played and no
    /// request is made.
    /// </summary>
    [GalleryShot(nameof(ToastMessage) + "_KeptResultRefused")]
    static IDisposable KeptResultRefused() =>
        AtHome(
            () => HomeScreen.Notify(Texts.Format("battle_result_kept_refused_msg", "That battle was not begun.")),
            1
        );

    /// <summary>
    /// Goes straight to ToastMessage, where the neighbouring result shots go through
    /// HomeScreen.Notify.
    /// </summary>
    [GalleryShot(nameof(ToastMessage) + "_ResultRefused")]
    static IDisposable ResultRefused() =>
        AtHome(() => ToastMessage.Show(Texts.Format("battle_result_refused_msg", "That battle was not begun.")), 0.5f);

    /// <summary>A paid battle whose play the backend has not yet opened.</summary>
    [GalleryShot(nameof(PopupLoading) + "_Play")]
    static IDisposable LoadingPlay()
    {
        var game = HeadlessGame.PlayedIn();
        game.ExpectError("không nhận được response");
        // Set once the home screen is reached and before Start is tapped, so that the request sent
        // by that tap is the one dropped.
        game.Backend.Drop = request => request.Name == "playCampaign";
        game.Tap("Start");
        // The popup being open is not enough: the wait also lasts until no scene is loading, so
        // the picture shows the request's own wait.
        game.RunUntil(() => game.IsOpen<PopupLoading>() && !SceneLoader.loading);
        game.RunFor(1);
        return game;
    }

    [GalleryShot(nameof(PopupClaimRewards))]
    static IDisposable Claim() => AtHome(() => ShowLoot());

    [GalleryShot(nameof(UITooltip))]
    static IDisposable Tooltip() => AtLoot(cell => cell.OnIconClick());

    /// <summary>
    /// Takes the name and description from the cell's own resource, so the cell must already be
    /// filled; res! would pass a null on otherwise.
    /// </summary>
    [GalleryShot(nameof(UITooltip2))]
    static IDisposable TooltipBelow() =>
        AtLoot(cell =>
            UITooltip2.Show(cell.iconImg, GUIUtils.GetResouceName(cell.res!), GUIUtils.GetResouceDesc(cell.res!))
        );

    /// <summary>
    /// Anchored to a cell of the reward popup but filled from Loot, so it lacks the three extra
    /// rewards that ShowLoot adds.
    /// </summary>
    [GalleryShot(nameof(UIRewardsPreview))]
    static IDisposable Preview() =>
        AtLoot(cell => UIRewardsPreview.Show(cell.root, Texts.Get("claim_rewards_title"), Loot));

    /// <summary>
    /// Adds three more kinds to the three in Loot, so the popup has six to lay out. Returns the
    /// popup, though callers here find it through the game instead.
    /// </summary>
    static PopupClaimRewards ShowLoot()
    {
        var rewards = RewardsData.FromDictionary(Loot);
        rewards.AddResources(ResourcesData.HeroExp, 800);
        rewards.AddResources(ResourcesData.ShardSniper, 5);
        rewards.AddResources(ResourcesData.KeyGold, 1);
        return PopupClaimRewards.Create(rewards);
    }

    /// <summary>
    /// AtHome's 1.5 seconds let the popup fill its cells before one is looked up; with no cell
    /// there, pointAt would be handed null. The single step afterwards lets the tooltip take its
    /// place.
    /// </summary>
    static HeadlessGame AtLoot(Action<UIRewardItem> pointAt)
    {
        var game = AtHome(() => ShowLoot());
        pointAt(game.The<PopupClaimRewards>().Node.GetInChildren<UIRewardItem>()!);
        game.Step();
        return game;
    }

    /// <summary>
    /// The game has to exist before show runs, because the actions reach it through statics such as
    /// UIManager.instance. For the same reason show takes no game as a parameter.
    /// </summary>
    static HeadlessGame AtHome(Action show, float seconds = 1.5f)
    {
        var game = HeadlessGame.PlayedIn();
        show();
        game.RunFor(seconds);
        return game;
    }
}
