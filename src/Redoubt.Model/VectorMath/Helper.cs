/*
 * Supplies the tolerant comparison behind the vector equality tests, and a point-to-line distance.
 */
namespace Redoubt.Model.VectorMath;

public static class Helper
{
    /// <summary>NaN equals NaN, and an infinity equals itself.</summary>
    public static bool AlmostEqualsWithAbsTolerance(double a, double b, double maxAbsoluteError) =>
        a.Equals(b) || Math.Abs(a - b) <= maxAbsoluteError;

    /// <summary>
    /// Measures to the endless line through both points, not to the segment between them. The two
    /// points must differ, or the result is NaN.
    /// </summary>
    public static double DistanceToLine(Vector3 startPoint, Vector3 endPoint, Vector3 point) =>
        Vector3.Rejection(point - startPoint, endPoint - startPoint).Magnitude;
}
