namespace Redoubt.Game.Battle.Queries;

/// <summary>An area on the ground, in cells: x runs to the caster's right and y ahead of it.</summary>
public sealed class ShapeData
{
    /// <summary>The grid point that sits on the area's origin.</summary>
    public readonly Vector2 pivot;
    public readonly IReadOnlyList<Vector2>? cells;

    /// <summary>Degrees about the pivot, from the right axis towards the forward one.</summary>
    public readonly float rotation;
    public readonly float radius;
    public readonly bool isHalfCircle;
    public readonly bool isCircle;

    public ShapeData(Vector2 pivot, Vector2[] cells)
        : this(pivot, 0, cells) { }

    public ShapeData(Vector2 pivot, float rotation, Vector2[] cells) =>
        (this.pivot, this.rotation, this.cells) = (pivot, rotation, cells);

    public ShapeData(float radius, bool halfCircle) =>
        (this.radius, isHalfCircle, isCircle) = (radius, halfCircle, !halfCircle);

    /// <summary>The middle of the cells, from the pivot; zero for a circle.</summary>
    public Vector2 GetBoundsCenter() =>
        cells is null ? Vector2.Zero : (cells.Aggregate(Vector2.Min) + cells.Aggregate(Vector2.Max)) / 2 - pivot;
}
