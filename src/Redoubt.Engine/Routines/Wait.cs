namespace Redoubt.Engine.Routines;

/// <summary>Something that a routine can yield to sleep until it is done.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields to pause. A wait never changes, so one may be shared, and it lasts at least a frame.
/// A routine may also yield null (one frame), an enumerator (run to its end), a task or an <see cref="IAwaited"/>.
/// </summary>
public sealed class Wait
{
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);
    public static readonly Wait NextFrame = Frames(1);

    Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null) =>
        (Kind, Amount, Condition) = (kind, amount, condition);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Condition,
    EndOfFrame,
}
