namespace Redoubt.Engine.Tweening;

/// <summary>Offsets over a progress from 0 to 1 that begin and end at rest.</summary>
static class Motions
{
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Reaches 1 on its first swing; elasticity is how far the swings back pass the rest position.</summary>
    public static Func<float, float> Punch(float duration, int vibrato, float elasticity)
    {
        var swings = Swings(duration, vibrato);
        return t =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
            return swing < 0 ? swing * elasticity : swing;
        };
    }

    public static Func<float, Vector3> Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fade)
    {
        var jolts = Swings(duration, vibrato);
        var points = new Vector3[jolts + 1];
        var angle = Rng.Range(0f, 360);
        for (var i = 1; i < jolts; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
            points[i] = strength * new Vector3(cos, sin, Rng.Range(-1f, 1)) * (fade ? 1 - (i - 1f) / jolts : 1);
        }

        return t =>
        {
            var jolt = Math.Clamp((int)(t * jolts), 0, jolts - 1);
            return Vector3.Lerp(points[jolt], points[jolt + 1], t * jolts - jolt);
        };
    }

    static int Swings(float duration, int vibrato) => Math.Max(2, (int)(duration * vibrato));
}
