/*
 * Stores a corner and a size, with y growing upwards, and derives the other edges and points from
 * them on each call.
 */
namespace Redoubt.Engine.Drawing;

/// <summary>An upright rectangle from its lower left corner.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public static readonly Area Unit = new(0, 0, 1, 1);

    public Area(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The corners may come in any order, so the size is never negative.
    /// </summary>
    public static Area Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Areas that only touch do not overlap, though Contains counts points on the edge.
    /// </summary>
    public bool Overlaps(Area other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Area Intersect(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Areas apart would give a negative size, so it stops at zero: spans 0 to 2 and 3 to 5
        // give width 0, which IsEmpty reports.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Area Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
