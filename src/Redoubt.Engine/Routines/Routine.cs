/*
 * Drives an enumerator from one wait to the next. RoutineRunner calls Resume, which asks IsDue
 * whether the present wait is over and lets RunToNextWait run the steps up to the following one.
 * Once the routine is stopped or its owner's epoch has moved on, Resume does nothing.
 */
namespace Redoubt.Engine.Routines;

/// <summary>Work spread over frames, owned by a component.</summary>
public sealed class Routine : IAwaited
{
    /// <summary>Keeps a wait that is a whole number of frames long from slipping a frame by rounding.</summary>
    const float Slack = 1e-5f;

    readonly Component owner;
    readonly int epoch;
    IEnumerator steps;
    Stack<IEnumerator>? callers;
    object? awaited;
    /// <summary>
    /// Frames or seconds left, by the kind of wait.
    /// </summary>
    float remaining;
    int pausedInFrame;
    bool isStopped;

    internal Routine(Component owner, IEnumerator steps) =>
        (this.owner, this.steps, epoch) = (owner, steps, owner.RoutineEpoch);

    public bool IsDone => isStopped || epoch != owner.RoutineEpoch;

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    /// <summary>A step that is under way still runs to its next yield.</summary>
    public void Stop() => isStopped = true;

    internal void Resume(bool onlyIfDue)
    {
        try
        {
            if (!IsDone && (!onlyIfDue || IsDue()))
                RunToNextWait();
        }
        catch (Exception error)
        {
            // An enumerator that threw cannot go on, and the runner's loop must still reach the
            // other routines.
            Stop();
            Log.Exception(error);
        }
    }

    /// <summary>
    /// Counts down as it checks, so it may run only once a frame. The frame of the yield is not
    /// counted: Frames(1) goes from 1 to 0 in the next frame and is due. EndOfFrame has no
    /// condition, so it is never due here.
    /// </summary>
    bool IsDue() =>
        pausedInFrame != Time.Frame
        && awaited switch
        {
            Wait { Kind: WaitKind.Frames } => --remaining <= 0,
            Wait { Kind: WaitKind.Seconds } => (remaining -= Time.Delta) <= Slack,
            Wait { Kind: WaitKind.RealSeconds } => (remaining -= Time.RealDelta) <= Slack,
            Wait wait => wait.Condition?.Invoke() ?? false,
            IAwaited other => other.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    Stop();
                else
                    steps = callers.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                (callers ??= new()).Push(steps);
                // The inner steps begin in this same frame, and the caller goes on in the frame in
                // which they end.
                steps = inner;
            }
            else
            {
                awaited = steps.Current;
                remaining = (awaited as Wait)?.Amount ?? 0;
                pausedInFrame = Time.Frame;
                return;
            }
        }
    }
}
