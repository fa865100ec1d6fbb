namespace Redoubt.Engine;

/// <summary>Frame time in seconds. Plain members follow <see cref="Scale"/>; the real ones ignore it.</summary>
public static class Time
{
    static Clock State => Run.State<Clock>();

    public static float Delta => State.Delta;
    public static float RealDelta => State.RealDelta;
    public static float Now => (float)State.Now;
    public static float RealNow => (float)State.RealNow;
    public static int Frame => State.Frame;

    /// <summary>Takes effect from the next frame. Updates still run at 0.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>The device's calendar clock.</summary>
    public static DateTime UtcNow => Run.Current.Options.Clock.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        var clock = State;
        clock.Frame++;
        clock.RealNow += clock.RealDelta = seconds;
        clock.Now += clock.Delta = seconds * clock.Scale;
    }

    sealed class Clock
    {
        public float Delta;
        public float RealDelta;
        public float Scale = 1;
        public double Now;
        public double RealNow;
        public int Frame;
    }
}
