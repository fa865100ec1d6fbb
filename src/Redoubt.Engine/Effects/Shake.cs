namespace Redoubt.Engine.Effects;

/// <summary>A camera shake that dies away. Its strength is in world units.</summary>
public sealed record Shake(float Seconds, float Strength, float Frequency = 16)
{
    public static readonly Shake Light = new(0.18f, 0.12f);
    public static readonly Shake Medium = new(0.32f, 0.28f);
    public static readonly Shake Heavy = new(0.6f, 0.5f, 12);
}

/// <summary>Plays one shake at a time.</summary>
public sealed class ShakePlayer
{
    float startedAt;

    public Shake? Current { get; private set; }

    /// <summary>How far the picture is off now, across and up the view.</summary>
    public Vector3 Offset
    {
        get
        {
            var angle = (Time.Now - startedAt) * (Current?.Frequency ?? 0) * MathF.Tau;
            return new Vector3(MathF.Sin(angle), MathF.Sin(angle * 0.77f + 1), 0) * Strength;
        }
    }

    float Strength =>
        Current == null ? 0 : Current.Strength * Maths.Clamp01(1 - (Time.Now - startedAt) / Current.Seconds);

    public void Play(Shake shake) => (Current, startedAt) = (shake, Time.Now);

    /// <summary>Plays a shake unless a stronger one is still going.</summary>
    public void Nudge(Shake shake)
    {
        if (shake.Strength >= Strength)
            Play(shake);
    }
}
