/*
 * PlayAnim hides the cells at once and, after a delay, Play brings them in through one sequence.
 * The delay and the sequence are both bound to this component, so one kill by it cancels whichever
 * is pending, on a replay as on disabling.
 */
namespace Redoubt.Game.Widgets.Motion;

/// <summary>Has a grid's cells fade and swell in, one after the other, each time that it is shown.</summary>
public sealed class RewardGridFader : Component
{
    public Node? container;
    public float scaleFrom = 0.85f;
    public float fadeDuration = 0.25f;
    public float scaleDuration = 0.25f;
    public float stagger = 0.08f;
    public Ease scaleEase = Ease.OutBack;
    public bool useUnscaledTime = true;
    public float delayBeforePlay = 0.5f;

    bool inited;

    IReadOnlyList<Node> Cells => (container ?? Node).Children;

    public void PlayAnim()
    {
        Tweens.Kill(this);
        ResetInstant();
        Tweens.Delay(delayBeforePlay, Play).InRealTime().BoundTo(this);
    }

    public void ResetInstant()
    {
        foreach (var cell in Cells.Where(cell => cell.RectOrNull != null))
            Hide(cell);
    }

    public void Play()
    {
        Tweens.Kill(this);
        var sequence = Tweens.Sequence().InRealTime(useUnscaledTime).BoundTo(this);
        // Cells are numbered before the filter, so a hidden one keeps its turn: with the second of
        // three inactive, the others start at 0 and 0.16 s. Hide runs again here, which also
        // covers cells added during the delay.
        foreach (var (i, cell) in Cells.Index().Where(entry => entry.Item is { IsActive: true, RectOrNull: not null }))
            sequence
                .Insert(i * stagger, Hide(cell).TweenAlpha(1, fadeDuration))
                .Insert(i * stagger, cell.TweenScale(1, scaleDuration).Eased(scaleEase));
    }

    protected override void OnStart()
    {
        // The first showing is played from here; OnEnable plays only the later ones.
        inited = true;
        PlayAnim();
    }

    protected override void OnEnable()
    {
        if (inited)
            PlayAnim();
    }

    protected override void OnDisable() => Tweens.Kill(this);

    CanvasGroup Hide(Node cell)
    {
        var group = cell.Scaled(scaleFrom).GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        return group;
    }
}
