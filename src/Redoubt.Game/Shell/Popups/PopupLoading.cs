namespace Redoubt.Game.Shell.Popups;

/// <summary>Covers the screen, and runs an action once it has done so for a moment.</summary>
public sealed class PopupLoading : UIPopupBase
{
    const float FadeSeconds = 0.2f;
    const float WaitSeconds = 1;
    const float SpinRate = -320;

    CanvasGroup canvasGrp = null!;

    public static void Show(Action? action, bool autoHide = true) =>
        UIManager.instance.CreatePopup<PopupLoading>(action, autoHide);

    /// <summary>Does nothing, and leaves the action unrun, when none is open.</summary>
    public static void Fadeout(Action? action = null, float delay = 0) =>
        UIManager.instance.GetActivedPopup<PopupLoading>()?.FadeOut(action, delay);

    public override void OnCreate(params object?[] args)
    {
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
        return canvasGrp = cover
            .With(Kit.Column(wheel, Kit.Heading("loading_lbl")).Pin(Anchor.Center))
            .Node.Add<CanvasGroup>();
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
