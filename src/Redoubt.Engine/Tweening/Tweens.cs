namespace Redoubt.Engine.Tweening;

/// <summary>Makes tweens of plain values, and finds running ones. Nodes and graphics have makers of their own.</summary>
public static class Tweens
{
    static TweenRunner Runner => Run.State<TweenRunner>();

    public static Sequence Sequence() => new();

    public static Tween Delay(float seconds, Action action) => Sequence().AppendInterval(seconds).OnComplete(action);

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>From whatever <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        Custom(duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Custom(duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Custom(duration, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Custom(duration, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>Counts through whole numbers and lands exactly on the last.</summary>
    public static Tween Count(long from, long to, float duration, Action<long> set) =>
        Value(0, 1, duration, t => set(t == 1 ? to : from + (long)Math.Round((double)(to - from) * t)));

    /// <summary>Reads a start value when it begins, and passes it to <paramref name="show"/> with the eased progress.</summary>
    public static Tween Custom<T>(float duration, Func<T> readStart, Action<T, float> show) =>
        new ValueTween<T>(duration, readStart, show);

    public static bool IsRunning(object targetOrId) => Runner.Any(targetOrId);

    /// <summary>A node's tweens and those of its components are apart: killing one kind spares the other.</summary>
    public static void Kill(object? targetOrId, bool complete = false)
    {
        if (targetOrId != null)
            Runner.Kill(targetOrId, complete);
    }

    public static void KillAll() => Runner.Kill(null, complete: false);
}
