/*
 * Plays other tweens as steps placed at start times along one cycle. Insert takes each step over
 * from the runner and stretches the cycle to hold it; Seek in the base class then reaches Show,
 * which turns progress into seconds and seeks the steps to their own local times. Killing the
 * sequence kills its steps.
 */
namespace Redoubt.Engine.Tweening;

/// <summary>Tweens and calls on one line of time. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastAppendedAt;
    float playhead;

    internal Sequence()
        : base(0, Ease.Linear) { }

    /// <summary>
    /// The argument is read before Insert lengthens the cycle: after steps of 1 and 2 seconds, the
    /// second starts at 1 and the cycle is 3.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = CycleLength, tween);

    /// <summary>Starts together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));

        tween.IsOwned = true;
        // Keeps steps sorted by start, equal starts in the order added; Show stops at the first
        // step not yet due and relies on this.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        CycleLength = MathF.Max(CycleLength, time + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after the interval therefore starts with the gap, not after it.
        lastAppendedAt = CycleLength;
        CycleLength += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Tweens.Delay(0, action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, Tweens.Delay(0, action));

    private protected override void Show(float progress, bool notify)
    {
        var (before, now) = (playhead, progress * CycleLength);
        playhead = now;
        if (now >= before)
        {
            // A callback in a step may kill the sequence, hence the check of IsActive on each
            // turn.
            for (var i = 0; i < steps.Count && steps[i].Start <= now + Slack && IsActive; i++)
            {
                if (!steps[i].Tween.IsComplete)
                    steps[i].Tween.Seek(now - steps[i].Start, notify);
            }
            return;
        }

        // Backwards, the earliest step that touches a value has the last word on it.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            // Going from 2.5 back to 0.5, a step spanning 1 to 3 is sought to -0.5, which rewinds
            // it; steps already over by the new time keep their end values.
            if (start <= before + Slack && start + tween.Duration > now)
                tween.Seek(now - start, notify: false);
        }
    }

    private protected override void ShowStart()
    {
        playhead = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    private protected override void OnKilled()
    {
        foreach (var step in steps)
            step.Tween.Kill();
    }
}
