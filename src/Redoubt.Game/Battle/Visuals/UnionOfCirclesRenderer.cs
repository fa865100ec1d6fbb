/*
 * Draws the outer edge of a set of equal circles, one around each existing unit, on the ground
 * plane. An update compares the settings and unit places with those last drawn and rebuilds only
 * on a difference. Rebuilding cuts each circle where others cross it, keeps the arcs outside the
 * rest, samples them and chains the samples into one loop for the line renderer. The static
 * geometry methods work on 2D points, whose Y is the world's Z.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Game.Battle.Visuals;

/// <summary>Outlines the ground that a group of units can reach between them.</summary>
public sealed class UnionOfCirclesRenderer : Component
{
    const float Touching = 1e-6f;

    public readonly List<Node> units = [];
    public float radius = 2;
    public int samplesPerArc = 20;
    public float lineWidth = 0.05f;
    public Color lineColor = Color.White;
    public float epsilon = 1e-5f;
    public float height = 0.15f;
    public bool useUnitHeight;

    readonly List<Vector3?> drawnAround = [];
    (float Radius, int Samples, float Epsilon, float Height, bool UseUnitHeight) drawnWith;

    public LineRenderer lineRenderer { get; private set; } = null!;

    public List<Circle> BuildCircleListXZ() =>
        [.. units.Where(unit => unit.Exists()).Select(unit => new Circle(unit.Position.XZ(), radius))];

    public static List<Vector2> ComputeUnionBoundary(List<Circle> circles, int samplesPerArc, float eps)
    {
        // Fewer than 2 steps are raised to 2, so an arc has at least its two ends and a middle. 20
        // steps give 21 points, both ends included.
        var steps = Math.Max(samplesPerArc, 2);
        var points = new List<Vector2>();
        for (var i = 0; i < circles.Count; i++)
        {
            foreach (var (from, to) in OuterArcs(circles, i, eps))
            {
                for (var k = 0; k <= steps; k++)
                    points.Add(PointOnCircle(circles[i].Centre, circles[i].Radius, from + (to - from) * k / steps));
            }
        }
        return OrderPointsAsLoop(points);
    }

    public static Vector2[] CircleCircleIntersection(Vector2 c1, float r1, Vector2 c2, float r2, float eps)
    {
        var distance = Vector2.Distance(c1, c2);
        var difference = MathF.Abs(r1 - r2);
        // Too far apart, one inside the other, or the same circle: no crossing. Leaving here also
        // keeps a zero distance out of the divisions below.
        if (distance > r1 + r2 + eps || distance < difference - eps || (difference < eps && distance < eps))
            return [];

        // Two circles of radius 2 with centres 2 apart cross 1 along the line between them and
        // 1.73 to either side.
        var along = (r1 * r1 + distance * distance - r2 * r2) / (2 * distance);
        var across = MathF.Sqrt(MathF.Max(r1 * r1 - along * along, 0));
        var towards = (c2 - c1) / distance;
        var (middle, side) = (c1 + towards * along, new Vector2(-towards.Y, towards.X) * across);
        return across > Touching ? [middle + side, middle - side] : [middle + side];
    }

    /// <summary>
    /// The radius shrinks by eps, so a point on another circle's rim counts as uncovered despite
    /// rounding.
    /// </summary>
    public static bool IsPointCovered(Vector2 p, List<Circle> circles, int excludeIdx, float eps) =>
        circles
            .Where((_, index) => index != excludeIdx)
            .Any(circle => Vector2.DistanceSquared(p, circle.Centre) <= (circle.Radius - eps) * (circle.Radius - eps));

    /// <summary>Chains the points, each to its nearest unused neighbour, from the leftmost.</summary>
    public static List<Vector2> OrderPointsAsLoop(List<Vector2>? points)
    {
        if (points is not { Count: > 0 })
            return [];

        var start = points.Aggregate(
            (best, point) =>
                MathF.Abs(point.X - best.X) <= Touching
                    ? (point.Y > best.Y ? point : best)
                    : (point.X < best.X ? point : best)
        );
        List<Vector2> left = [.. points],
            loop = [start];
        left.Remove(start);
        while (left.Count > 0)
        {
            // Each pass scans all the points that are left, so the cost grows with the square of
            // their number.
            loop.Add(left.MinBy(point => Vector2.DistanceSquared(point, loop[^1])));
            left.Remove(loop[^1]);
        }
        return loop;
    }

    public static float NormalizeAngle(float angle) => Maths.Repeat(angle, MathF.Tau);

    public static Vector2 PointOnCircle(Vector2 centre, float radius, float angle) =>
        centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

    protected override void OnAttach()
    {
        lineRenderer = Node.GetOrAdd<LineRenderer>();
        (lineRenderer.Loop, lineRenderer.UseWorldSpace) = (true, true);
    }

    protected override void OnUpdate()
    {
        if (!lineRenderer.Enabled)
            return;

        (lineRenderer.Width, lineRenderer.Color) = (lineWidth, lineColor);
        if (NoteChanges())
            Rebuild();
    }

    /// <summary>The outline mostly shows while the battle is paused, when nothing moves.</summary>
    bool NoteChanges()
    {
        var settings = (radius, samplesPerArc, epsilon, height, useUnitHeight);
        var changed = settings != drawnWith || drawnAround.Count != units.Count;
        drawnWith = settings;
        // Grown slots may hold stale values, which does not matter, as a differing count has
        // already set changed.
        CollectionsMarshal.SetCount(drawnAround, units.Count);
        for (var i = 0; i < units.Count; i++)
        {
            // A missing unit is noted as null, so its disappearance counts as a move.
            var place = units[i].OrNull()?.Position;
            changed |= place != drawnAround[i];
            drawnAround[i] = place;
        }

        return changed;
    }

    void Rebuild()
    {
        var heights = units.Where(unit => useUnitHeight && unit.Exists()).Select(unit => unit.Position.Y);
        var y = heights.DefaultIfEmpty(height).Average();
        // Just over the arc between two samples of a full circle: 0.63 for radius 2 and 20
        // samples. Neighbours on one arc lie closer than this.
        lineRenderer.LongestStretch = 1.01f * MathF.Tau * radius / Math.Max(samplesPerArc, 2);
        lineRenderer.Points.Clear();
        foreach (var point in ComputeUnionBoundary(BuildCircleListXZ(), samplesPerArc, epsilon))
            lineRenderer.Points.Add(new(point.X, y, point.Y));
    }

    /// <summary>The arcs of one circle, in radians, that no other circle covers.</summary>
    static IEnumerable<(float From, float To)> OuterArcs(List<Circle> circles, int index, float eps)
    {
        var (centre, radius) = circles[index];
        var cuts = circles
            .Where((_, other) => other != index)
            .SelectMany(other => CircleCircleIntersection(centre, radius, other.Centre, other.Radius, eps))
            .Select(point => NormalizeAngle(MathF.Atan2(point.Y - centre.Y, point.X - centre.X)))
            .Distinct()
            .Order()
            .ToList();

        // Without cuts the circle lies wholly inside or wholly outside the others, so one point
        // decides.
        if (cuts.Count == 0)
            return IsOuter(0) ? [(0, MathF.Tau)] : [];

        // Coverage can change only at a cut, so the middle speaks for the whole arc. Cuts at 1 and
        // 5 give the arcs 1 to 5 and 5 to 7.28, tested at 3 and 6.14; the added turn closes the
        // circle.
        return cuts.Zip([.. cuts.Skip(1), cuts[0] + MathF.Tau]).Where(arc => IsOuter((arc.First + arc.Second) / 2));

        bool IsOuter(float angle) => !IsPointCovered(PointOnCircle(centre, radius, angle), circles, index, eps);
    }

    public readonly record struct Circle(Vector2 Centre, float Radius);
}
