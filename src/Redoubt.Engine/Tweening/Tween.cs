namespace Redoubt.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the frame in which it is made, on scaled time unless told otherwise, and ends
/// when it completes, is killed, or its target is destroyed. A routine may yield it to wait for that.
/// </summary>
public abstract class Tween : IAwaited
{
    public const int Forever = -1;

    /// <summary>Frame times add up with rounding errors, which must not cost a tween an extra frame.</summary>
    private protected const float Slack = 1e-5f;

    internal Action? Started;
    internal Action? Updated;
    internal Action? Completed;
    internal Action? Killed;
    bool hasBegun;
    int cycle;

    private protected Tween(float cycleLength, Ease ease)
    {
        (CycleLength, Ease) = (MathF.Max(0, cycleLength), ease);
        Run.State<TweenRunner>().Add(this);
    }

    /// <summary>Neither killed nor run to its end.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; set; }

    /// <summary>Seconds since it was made, its delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Seconds from its making to its end, with its delay and loops.</summary>
    public float Duration => Loops == Forever ? float.PositiveInfinity : Delay + CycleLength * Loops;

    bool IAwaited.IsDone => !IsActive;

    internal float CycleLength { get; private protected set; }
    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal bool IsRealTime { get; set; }
    internal object? Target { get; set; }
    internal object? Id { get; set; }

    /// <summary>Set once a sequence or a timeline drives it in place of the runner.</summary>
    internal bool IsOwned { get; set; }

    internal bool HasLostTarget => Target is INodePart { IsDestroyed: true };

    /// <summary>Stops it where it stands, or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && !IsComplete && Loops != Forever && !HasLostTarget)
            Seek(Duration);
        if (!IsActive)
            return;

        IsActive = false;
        OnKilled();
        Killed?.Invoke();
    }

    public void Complete() => Kill(complete: true);

    /// <summary>Moves it to a time since its making, running the callbacks that lie on the way forward.</summary>
    public void Seek(float time) => Seek(time, notify: true);

    internal void Seek(float time, bool notify)
    {
        if (!IsActive || HasLostTarget)
            return;

        Elapsed = time;
        if (time < Delay - Slack)
        {
            Rewind();
            return;
        }
        if (!hasBegun)
        {
            hasBegun = true;
            Started?.Invoke();
            Begin();
        }

        var played = MathF.Max(0, time - Delay);
        var isAtEnd = time >= Duration - Slack;
        var dueCycle = isAtEnd ? Loops - 1 : (int)(played / MathF.Max(CycleLength, Slack));
        for (cycle = Math.Min(cycle, dueCycle); cycle < dueCycle && CycleLength > 0 && IsActive; cycle++)
        {
            ShowWithinCycle(CycleLength, notify);
            if (LoopStyle == LoopStyle.Restart)
                ShowStart();
        }

        if (IsActive)
            ShowWithinCycle(isAtEnd ? CycleLength : played - cycle * CycleLength, notify);
        if (IsActive)
            Updated?.Invoke();

        var completesNow = isAtEnd && !IsComplete;
        IsComplete = isAtEnd;
        if (completesNow && notify && IsActive)
            Completed?.Invoke();
    }

    /// <summary>Puts back the start values, ready to play again.</summary>
    internal void Rewind()
    {
        (cycle, IsComplete) = (0, false);
        if (hasBegun && IsActive && !HasLostTarget)
            ShowStart();
    }

    /// <summary>Runs once, when the delay is over: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float progress, bool notify);

    private protected virtual void ShowStart() => Show(0, notify: false);

    private protected virtual void OnKilled() { }

    void ShowWithinCycle(float time, bool notify)
    {
        var share = CycleLength > 0 ? time / CycleLength : 1;
        var backwards = LoopStyle == LoopStyle.Yoyo && cycle % 2 == 1;
        Show(Ease.Evaluate(backwards ? 1 - share : share, Overshoot), notify);
    }
}
