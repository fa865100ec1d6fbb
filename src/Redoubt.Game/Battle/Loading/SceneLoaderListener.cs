namespace Redoubt.Game.Battle.Loading;

/// <summary>The curtain that hides a scene's loading. It stays up until every load that began has ended.</summary>
public sealed class SceneLoaderListener : Component
{
    /// <summary>Above every screen and popup, and under the toasts.</summary>
    const int SortingOrder = 7500;
    const float SpinRate = -320;

    /// <summary>Quick enough to be closed by the time that the screen changes behind it.</summary>
    const float CloseSeconds = 0.1f;
    const float fadeDuration = 0.35f;

    Node bgLoading = null!;
    CanvasGroup curtain = null!;
    int fadingCount;

    public bool IsUp => bgLoading.ActiveSelf;

    protected override void OnAttach()
    {
        var wheel = Kit.Icon("loading_wheel", 180).Node.Add(new Spinner(SpinRate));
        bgLoading = Kit.Backdrop()
            .Blocking()
            .With(Kit.Column(wheel, Kit.Heading("loading_lbl")).Pin(Anchor.Center))
            .Node;
        Node.Add(new Canvas { SortingOrder = SortingOrder });
        curtain = bgLoading.Add(new CanvasGroup { Alpha = 0 });
        Node.Fill().With(bgLoading.Fill().Inactive());
    }

    protected override void OnEnable() => Bus.Subscribe<SceneLoadEvent>(OnBusEvent);

    protected override void OnDisable() => Bus.Unsubscribe<SceneLoadEvent>(OnBusEvent);

    // Not a tween: unloading a scene kills those.
    protected override void OnUpdate()
    {
        var (goal, seconds) = fadingCount > 0 ? (1, CloseSeconds) : (0, fadeDuration);
        curtain.Alpha = Maths.MoveTowards(curtain.Alpha, goal, Time.RealDelta / seconds);
        bgLoading.SetActive(curtain.Alpha > 0);
    }

    void OnBusEvent(SceneLoadEvent ev)
    {
        if (ev.progress <= SceneLoadEvent.Begin)
            fadingCount++;
        else if (ev.progress >= SceneLoadEvent.End)
            fadingCount = Math.Max(0, fadingCount - 1);
    }
}
