namespace Redoubt.Game.Shell.Popups;

/// <summary>Covers the screen, and runs an action once it has done so for a moment.</summary>
public sealed class PopupLoading : UIPopupBase
{
    const float FadeSeconds = 0.2f;
    const float WaitSeconds = 1;
    const float SpinRate = -320;

    CanvasGroup canvasGrp = null!;
    readonly Label heading = Kit.Heading("loading_lbl");
    readonly Label why = Kit.Caption("play_waiting_why").Tinted(Theme.Quiet).Inactive();

    public static void Show(Action? action, bool autoHide = true) =>
        UIManager.instance.CreatePopup<PopupLoading>(action, autoHide);

    /// <summary>Does nothing, and leaves the action unrun, when none is open.</summary>
    public static void Fadeout(Action? action = null, float delay = 0) =>
        UIManager.instance.GetActivedPopup<PopupLoading>()?.FadeOut(action, delay);

    /// <summary>
    /// Says what the cover waits for, and why it takes long: without a word, a wait of many seconds on a slow server
    /// looked like a game that had stopped. Does nothing when none is open.
    /// </summary>
    public static void SaySlow(string headingKey) =>
        UIManager.instance.GetActivedPopup<PopupLoading>()?.ShowSlow(headingKey);

    public override void OnCreate(params object?[] args)
    {
        SetHeading("loading_lbl");
        why.Node.SetActive(false);
        canvasGrp.Alpha = 0;
        StartRoutine(CoCover((Action?)args[0], autoHide: (bool)args[1]!));
    }

    /// <summary>Backing out would let the player start the paid action that it covers a second time.</summary>
    public override void BackClickToClose() { }

    public void FadeOut(Action? OnFinish, float delay) => StartRoutine(CoUncover(OnFinish, delay));

    protected override void OnDisable() => Tweens.Kill(canvasGrp);

    protected override INodePart Build()
    {
        var wheel = Kit.Icon("loading_wheel", 180).Node.Add(new Spinner(SpinRate));
        var cover = Kit.Solid(Theme.Dim).Fill().Blocking();
        return canvasGrp = cover.With(Kit.Column(wheel, heading, why).Pin(Anchor.Center)).Node.Add<CanvasGroup>();
    }

    void ShowSlow(string headingKey)
    {
        SetHeading(headingKey);
        why.Node.SetActive(true);
    }

    void SetHeading(string key)
    {
        var localized = heading.Node.Require<UILocalizeText>();
        (localized.key, localized.value) = (key, Texts.Get(key));
    }

    // These are routines because a scene load, which the action may start, kills every tween.
    IEnumerator CoCover(Action? action, bool autoHide)
    {
        canvasGrp.TweenAlpha(1, FadeSeconds).InRealTime();
        yield return Wait.RealSeconds(FadeSeconds + WaitSeconds);
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        if (autoHide && IsRunning)
            FadeOut(null, 0);
    }

    IEnumerator CoUncover(Action? onFinish, float delay)
    {
        yield return canvasGrp.TweenAlpha(0, FadeSeconds).Delayed(delay).InRealTime();
        Dismiss(onFinish);
    }
}
