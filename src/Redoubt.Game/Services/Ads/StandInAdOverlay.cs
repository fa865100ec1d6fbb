/*
 * Covers the screen with a countdown and tells its creator how the showing ended. OnUpdate passes
 * true to onFinished once the time is up, while the close button and the back key pass false. It
 * does not remove itself: RewardedAd destroys the node in its callback.
 */
namespace Redoubt.Game.Services.Ads;

/// <summary>What plays in an ad's place: a few real seconds over everything, apart from the popup stack.</summary>
public sealed class StandInAdOverlay(Action<bool> onFinished, Action onClicked) : Component
{
    public const float Seconds = 3;
    const int SortingOrder = 15_000;

    /// <summary>
    /// Assigned while OnAttach builds the tree, and needed by every OnUpdate.
    /// </summary>
    Bar countdown = null!;
    float watched;

    /// <summary>
    /// RewardedAd and UIRewardAdsButton ask this so that a second ad is not opened over the first.
    /// </summary>
    public static bool IsShowing => Live<StandInAdOverlay>.Instance is not null;

    protected override void OnAttach() =>
        Node.Add(new Canvas { SortingOrder = SortingOrder })
            .With(
                Kit.Backdrop(),
                Kit.Column(
                        Kit.Box(
                                Kit.Rays(Theme.Violet.WithAlpha(0.35f), 1100),
                                Kit.Icon("home_ad", 380).Tappable(onClicked)
                            )
                            .Tall(460),
                        Kit.Title("ad_label"),
                        Kit.Label("ad_message"),
                        countdown = Kit.Bar(Tone.Special, 60),
                        Kit.Note("ad_leave_note")
                    )
                    .Wide(820)
                    .Pin(Anchor.Center),
                Kit.IconButton("kit_close", Tone.Danger, () => onFinished(false))
                    .Named("Close")
                    .Pin(Anchor.TopRight, -36, -36)
            );

    protected override void OnWake() => Live<StandInAdOverlay>.Instance = this;

    protected override void OnUpdate()
    {
        watched += Time.RealDelta;
        // The bar takes a fraction: 1.5 seconds watched of 3 gives 0.5.
        countdown.Value = watched / Seconds;
        countdown.Caption.Text = Texts.Format("ad_countdown", GUIUtils.FormatDurationSec(Seconds - watched));
        if (watched >= Seconds)
            onFinished(true);
    }

    // Late, so that the interface root has already let this key pass.
    protected override void OnLateUpdate()
    {
        if (Keyboard.WentDown(Key.Back))
            onFinished(false);
    }
}
