namespace Redoubt.Engine;

/// <summary>The run's seeded random numbers. Drawing code must not use them, or drawn and headless runs would differ.</summary>
public static class Rng
{
    public static Random Source => Run.State<Seeded>().Random;

    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Each axis by itself.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) =>
        new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    sealed class Seeded
    {
        public readonly Random Random = new(Run.Current.Options.Seed);
    }
}
