namespace Redoubt.Engine.Tweening;

/// <summary>An animation that belongs to a template and can be replayed, sought and skipped.</summary>
/// <param name="compose">Adds the steps. It runs once, at first use; each replay starts from the values first found.</param>
public sealed class TweenTimeline(Action<Sequence> compose) : Component
{
    float waiting;

    public bool PlayOnEnable { get; init; }
    public bool Loop { get; init; }
    public bool RealTime { get; init; } = true;

    /// <summary>Seconds for which each play rests on its first pose.</summary>
    public float Delay { get; set; }
    public bool IsPlaying { get; private set; }

    public float Duration => Steps.Duration;
    public float Position => Steps.Elapsed;
    public bool IsAtEnd => Steps.IsComplete;

    Sequence Steps => field ??= Compose();

    /// <summary>Swells a node from a smaller scale to its own, overshooting a little.</summary>
    public static TweenTimeline Pop(Node node, float fromScale, float seconds) =>
        new(steps =>
            steps.Append(Tweens.Value(fromScale, 1, seconds, scale => node.LocalScale = new(scale)).Eased(Ease.OutBack))
        );

    public void Play(float from = 0)
    {
        Steps.Rewind();
        Steps.Seek(from);
        (waiting, IsPlaying) = (Delay, true);
    }

    public void Pause() => IsPlaying = false;

    public void JumpToEnd()
    {
        Pause();
        Steps.Seek(Duration);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        waiting -= RealTime ? Time.RealDelta : Time.Delta;
        if (waiting >= 0)
            return;

        var due = Position - waiting;
        waiting = 0;
        Steps.Seek(MathF.Min(due, Duration));
        if (!IsAtEnd)
            return;

        IsPlaying = Loop;
        if (!Loop)
            return;

        Steps.Rewind();
        Steps.Seek(Duration > 0 ? MathF.Max(0, due - Duration) % Duration : 0);
    }

    Sequence Compose()
    {
        var sequence = Tweens.Sequence();
        sequence.IsOwned = true;
        compose(sequence);
        return sequence;
    }
}
