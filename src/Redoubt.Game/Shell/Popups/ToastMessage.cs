namespace Redoubt.Game.Shell.Popups;

/// <summary>A short message that rises and fades by itself, and lets every tap through.</summary>
public sealed class ToastMessage : UIPopupBase
{
    /// <summary>Above the popups that open after it and above the tutorial.</summary>
    const int SortingOrder = 8000;
    const float FadeInSeconds = 0.2f;
    const float RiseSeconds = 0.3f;
    const float FadeOutSeconds = 0.5f;
    const float Rise = 120;

    /// <summary>A slow reader's 200 words a minute.</summary>
    const float SecondsPerWord = 0.3f;

    /// <summary>To notice that something came up and find its first word.</summary>
    const float NoticeSeconds = 1;

    /// <summary>Below this even "Copied" goes before the eye gets there; above it a toast stands in the way.</summary>
    const float FewestSeconds = 2;
    const float MostSeconds = 10;

    /// <summary>The room kept between a toast and a lesson's message.</summary>
    const float LessonGap = 24;

    readonly List<(string Message, float Duration)> waiting = [];
    CanvasGroup toastFrame = null!;
    Label msgTxt = null!;

    /// <summary>How far it has gone down beneath popups that opened after it.</summary>
    int sunk;

    /// <summary>
    /// The toast rests, whole, for as long as its words take to read, and the duration stretches that rest. A fixed rest
    /// of half a second left a message of twenty words readable for less than a second.
    /// </summary>
    /// <remarks>
    /// One message at a time, and the same words not twice: two toasts in one place hid each other's second line. A
    /// message that comes while another is shown follows it.
    /// </remarks>
    public static void Show(string message, float duration = 1, Vector3? frameStartPos = null)
    {
        if (UIManager.instance.GetActivedPopup<ToastMessage>() is { } shown)
            shown.Follow(message, duration);
        else
            UIManager.instance.CreatePopup<ToastMessage>(message, duration, frameStartPos);
    }

    /// <summary>How many real seconds a message needs to be read, whole, at a slow reader's pace.</summary>
    public static float ReadingSeconds(string message) =>
        Math.Clamp(
            NoticeSeconds + SecondsPerWord * message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length,
            FewestSeconds,
            MostSeconds
        );

    /// <summary>How many real seconds a toast of that message and duration stays, from its first frame to its last.</summary>
    public static float SecondsFor(string message, float duration = 1) =>
        FadeInSeconds + RestFor(message, duration) + RiseSeconds + FadeOutSeconds;

    public override void OnCreate(params object?[] args)
    {
        waiting.Clear();
        toastFrame.Rect.Shift = default;
        UIManager.instance.OnPopupCreated += GoBeneath;
        msgTxt.Text = (string)args[0]!;
        toastFrame.Alpha = 0;
        toastFrame.Node.LocalPosition = args.ElementAtOrDefault(2) as Vector3? ?? default;
        Tweens
            .Sequence()
            .Append(toastFrame.TweenAlpha(1, FadeInSeconds))
            .AppendInterval(RestFor(msgTxt.Text, args.ElementAtOrDefault(1) as float? ?? 1))
            .Append(toastFrame.Node.TweenMoveBy(Space.Up * Rise, RiseSeconds))
            .Append(toastFrame.TweenAlpha(0, FadeOutSeconds))
            .InRealTime()
            .BoundTo(Node)
            .OnKill(DismissIfOpen);
    }

    public override void OnDismiss()
    {
        UIManager.instance.OnPopupCreated -= GoBeneath;
        canvas.SortingOrder += sunk;
        sunk = 0;
    }

    public override void BackClickToClose() { }

    protected override void OnDisable() => Node.KillTweens();

    /// <summary>Keeps clear of a lesson's message, which the player is reading: above it, or below where there is no room.</summary>
    protected override void OnUpdate()
    {
        var shift = 0f;
        var frame = toastFrame.Rect.World;
        frame = frame with { Y = frame.Y - toastFrame.Rect.Shift.Y, Height = frame.Height + Rise };
        foreach (var step in TutorialManager.instance.stepsList)
        {
            if (step.MessageArea is not { } lesson || !lesson.Grown(LessonGap).Overlaps(frame))
                continue;

            shift =
                lesson.Top + LessonGap + frame.Height <= Canvas.Size.Y
                    ? lesson.Top + LessonGap - frame.Y
                    : lesson.Y - LessonGap - frame.Top;
            break;
        }
        toastFrame.Rect.Shift = new(0, shift);
    }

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

    /// <summary>The rise is read too: the toast stays whole until it begins to fade.</summary>
    static float RestFor(string message, float duration) =>
        Math.Max(ReadingSeconds(message) * duration - RiseSeconds, 0);

    void Follow(string message, float duration)
    {
        if (msgTxt.Text != message && !waiting.Exists(next => next.Message == message))
            waiting.Add((message, duration));
    }

    /// <summary>
    /// A popup that opens after it is what the player looks at now: a toast left on top covered the words of the level-up's
    /// cards, and went on fading over the victory's ribbon.
    /// </summary>
    void GoBeneath(UIPopupBase popup)
    {
        if (popup is ToastMessage || popup.canvas.SortingOrder > canvas.SortingOrder)
            return;

        var by = canvas.SortingOrder - popup.canvas.SortingOrder + 1;
        canvas.SortingOrder -= by;
        sunk += by;
    }

    /// <summary>Also when a scene load kills the tween: a toast left on the stack would swallow the back key for good.</summary>
    void DismissIfOpen()
    {
        if (!IsRunning)
            return;

        var next = waiting.ToList();
        Dismiss();
        if (next is [var (message, duration), .. var rest])
        {
            Show(message, duration);
            rest.ForEach(later => Show(later.Message, later.Duration));
        }
    }
}
