/*
 * Flattens a route into points with the running distance to each, then finds a position by
 * distance instead of by point index. The constructor does the measuring once, passing the knots
 * through Curve first for a Catmull-Rom shape, and At only searches the result.
 */
namespace Redoubt.Engine.Tweening;

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
sealed class TweenPath
{
    const int PiecesPerCurve = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> waypoints, PathShape shape)
    {
        Vector3[] knots = [start, .. waypoints.SkipWhile(point => point == start)];
        points = shape == PathShape.CatmullRom ? [.. Curve(knots)] : knots;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public Vector3 At(float share)
    {
        var distance = share * distances[^1];
        for (var i = 1; i < points.Length; i++)
        {
            // The strict comparison passes over repeated points, whose pieces have no length. A
            // share of 1, or a path of one point, falls through to the last point.
            if (distance < distances[i])
                return Vector3.Lerp(
                    points[i - 1],
                    points[i],
                    Maths.InverseLerp(distances[i - 1], distances[i], distance)
                );
        }
        return points[^1];
    }

    static IEnumerable<Vector3> Curve(Vector3[] knots)
    {
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            // Each knot's tangent is half the span between its neighbours; at either end the knot
            // itself stands in for the missing one.
            var leaving = (to - knots[Math.Max(i - 1, 0)]) / 2;
            var arriving = (knots[Math.Min(i + 2, knots.Length - 1)] - from) / 2;
            // Stops short of t = 1, since the next curve begins on that knot: 3 knots give 2 * 10
            // + 1 = 21 points.
            for (var piece = 0; piece < PiecesPerCurve; piece++)
            {
                var t = (float)piece / PiecesPerCurve;
                yield return Vector3.Lerp(from, to, t * t * (3 - 2 * t))
                    + t * (1 - t) * (leaving * (1 - t) - arriving * t);
            }
        }
        yield return knots[^1];
    }
}
