namespace Redoubt.Game.Shell.Popups;

/// <summary>A short message that rises and fades by itself, and lets every tap through.</summary>
public sealed class ToastMessage : UIPopupBase
{
    /// <summary>Above the popups that open after it and above the tutorial.</summary>
    const int SortingOrder = 8000;
    const float FadeInSeconds = 0.2f;
    const float RestSeconds = 0.5f;
    const float RiseSeconds = 0.3f;
    const float FadeOutSeconds = 0.5f;
    const float Rise = 120;

    CanvasGroup toastFrame = null!;
    Label msgTxt = null!;

    /// <summary>The duration stretches the rest before it rises; at 1 the toast lasts 1.5 real seconds.</summary>
    public static void Show(string message, float duration = 1, Vector3? frameStartPos = null) =>
        UIManager.instance.CreatePopup<ToastMessage>(message, duration, frameStartPos);

    /// <summary>How many real seconds a toast of that duration stays.</summary>
    public static float SecondsFor(float duration) =>
        FadeInSeconds + RestSeconds * duration + RiseSeconds + FadeOutSeconds;

    public override void OnCreate(params object?[] args)
    {
        msgTxt.Text = (string)args[0]!;
        toastFrame.Alpha = 0;
        toastFrame.Node.LocalPosition = args.ElementAtOrDefault(2) as Vector3? ?? default;
        Tweens
            .Sequence()
            .Append(toastFrame.TweenAlpha(1, FadeInSeconds))
            .AppendInterval(RestSeconds * (args.ElementAtOrDefault(1) as float? ?? 1))
            .Append(toastFrame.Node.TweenMoveBy(Space.Up * Rise, RiseSeconds))
            .Append(toastFrame.TweenAlpha(0, FadeOutSeconds))
            .InRealTime()
            .BoundTo(Node)
            .OnKill(DismissIfOpen);
    }

    public override void BackClickToClose() { }

    protected override void OnDisable() => Node.KillTweens();

    protected override INodePart Build()
    {
        canvas.SortingOrder = SortingOrder;
        msgTxt = Kit.Label();
        var frame = Kit.Column(msgTxt).On(Sprites.Get("tooltip_bubble")).Padded(52, 34);
        return toastFrame = frame
            .AtLeast(width: 480)
            .AtMost(width: Theme.DialogWidth)
            .Pin(Anchor.Center)
            .Add<CanvasGroup>();
    }

    /// <summary>Also when a scene load kills the tween: a toast left on the stack would swallow the back key for good.</summary>
    void DismissIfOpen()
    {
        if (IsRunning)
            Dismiss();
    }
}
