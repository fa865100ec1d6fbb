namespace Redoubt.Game.Features.Unlocks;

/// <summary>Celebrates a feature, whose picture then flies onto its button. Its arguments are the feature and, if known, that button's icon.</summary>
public sealed class PopupUnlockFeature : UIPopupBase
{
    const float ShowSeconds = 2;
    const float FlightSeconds = 0.8f;
    const float ShrinkDelay = 0.3f;
    const float WindUp = 0.2f;
    const float IconSize = 320;

    Dialog dialog = null!;
    Label unlockText = null!;
    Image featureIcon = null!;
    UIFeatureIcon? toIcon;

    /// <summary>Announcements that have begun and are not yet over.</summary>
    public static int stackCount
    {
        get => Run.State<Counts>().Stack;
        set => Run.State<Counts>().Stack = Math.Max(value, 0);
    }

    /// <summary>Raised by whatever must not be interrupted by an announcement or an offer, and lowered afterwards.</summary>
    public static int lockingCount
    {
        get => Run.State<Counts>().Locking;
        set => Run.State<Counts>().Locking = value;
    }

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        toIcon = args.ElementAtOrDefault(1) as UIFeatureIcon;
        SetFeature((FeatureType)args[0]!);
        SoundManager.Instance.PlayUI("SFX_UI_Feature_Unlock");
    }

    /// <summary>Also when something else closes it early, the button must end up open.</summary>
    public override void OnDismiss()
    {
        stackCount--;
        featureIcon.Node.KillTweens();
        Tweens.Kill(this);
        toIcon.OrNull()?.SetLockStatus(false);
    }

    public override void BackClickToClose() { }

    protected override INodePart Build()
    {
        destroyOnDissmis = true;
        dialog = Kit.Showcase(
                "feature_unlock_title",
                Kit.Box(Kit.Glow(Theme.Gold, 620), Kit.Burst()).Tall(IconSize + 120),
                unlockText = Kit.Title()
            )
            .Unclosable();
        return Kit.Box(dialog, featureIcon = Kit.Icon(size: IconSize).Pin(Anchor.Center, 0, 30)).Fill();
    }

    void SetFeature(FeatureType feature)
    {
        toIcon ??= (UIManager.instance.activeScreen as HomeScreen)
            ?.Node.GetAllInChildren<UIFeatureIcon>(includeInactive: true)
            .Find(icon => icon.feature == feature);
        if (toIcon is null)
        {
            DismissNextFrame();
            return;
        }

        toIcon.SetLockStatus(true);
        unlockText.Text = Texts.Format("feature_unlock_lbl", Texts.Get("feature_name_" + feature));
        featureIcon.Sprite = Sprites.Find("feature_icon_" + feature) ?? toIcon.originSprite;
        GUIUtils.TweenScaleUp(featureIcon.Node, 1.25f, 0.2f);
        StartRoutine(FlyToIconDelay(feature, toIcon));
    }

    IEnumerator FlyToIconDelay(FeatureType feature, UIFeatureIcon destination)
    {
        yield return Wait.Seconds(ShowSeconds);
        var (flyer, from, to) = (featureIcon.Node, featureIcon.Node.Position, destination.Icon.Rect.WorldCenter);
        dialog.Node.GetOrAdd<CanvasGroup>().TweenAlpha(0, FlightSeconds).WithId(this);
        flyer
            .TweenScale(destination.Icon.Rect.Width / IconSize, FlightSeconds - ShrinkDelay)
            .Delayed(ShrinkDelay)
            .Eased(Ease.InCubic);
        yield return flyer.TweenPath([from, from + WindUp * (from - to), to], FlightSeconds).Eased(Ease.InCubic);

        Dismiss();
        GUIUtils.TweenScaleUp(destination.Node, 1.2f, 0.12f);
        TellTutorial(feature);
    }

    /// <summary>A lesson waits for the last of several announcements, whichever of them it is about.</summary>
    static void TellTutorial(FeatureType feature)
    {
        // Told of the last alone, a newcomer would never learn gear, which opens with the gold challenge.
        var announced = Run.State<Counts>().Announced;
        announced.Enqueue(feature);
        while (stackCount == 0 && !TutorialManager.instance.IsGuiding && announced.TryDequeue(out var next))
            TutorialManager.instance.OnFeatureUnlocked(next);
    }

    sealed class Counts
    {
        public readonly Queue<FeatureType> Announced = [];
        public int Stack;
        public int Locking;
    }
}
