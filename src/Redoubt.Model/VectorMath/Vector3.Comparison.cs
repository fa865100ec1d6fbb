/*
 * Compares vectors in two separate ways: equality looks at the components, while order looks only
 * at length. Two different vectors can therefore be neither smaller nor larger than each other, as
 * (1,0,0) and (0,1,0) are. The static methods and operators do the work, and most instance methods
 * forward to them or to the tolerant Equals.
 */
namespace Redoubt.Model.VectorMath;

public partial struct Vector3
{
    /// <summary>
    /// Follows floating-point rules, so a vector with a NaN component is not equal even to itself,
    /// whereas Equals says that it is.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Squared lengths sort as lengths do and save the square root.
    /// </summary>
    public static bool operator <(Vector3 a, Vector3 b) => a.SumComponentSqrs() < b.SumComponentSqrs();

    public static bool operator >(Vector3 a, Vector3 b) => a.SumComponentSqrs() > b.SumComponentSqrs();

    public static bool operator <=(Vector3 a, Vector3 b) => a.SumComponentSqrs() <= b.SumComponentSqrs();

    public static bool operator >=(Vector3 a, Vector3 b) => a.SumComponentSqrs() >= b.SumComponentSqrs();

    /// <summary>
    /// Picks the longer vector, not the larger of each component. A tie returns a; a NaN length
    /// makes the test false and returns b.
    /// </summary>
    public static Vector3 Max(Vector3 a, Vector3 b) => a >= b ? a : b;

    public readonly Vector3 Max(Vector3 b) => Max(this, b);

    public static Vector3 Min(Vector3 a, Vector3 b) => a <= b ? a : b;

    public readonly Vector3 Min(Vector3 b) => Min(this, b);

    public static bool IsNaN(Vector3 v) => double.IsNaN(v.X) || double.IsNaN(v.Y) || double.IsNaN(v.Z);

    public readonly bool IsNaN() => IsNaN(this);

    public static bool IsUnitVector(Vector3 v, double tolerance = 0) =>
        Helper.AlmostEqualsWithAbsTolerance(v.Magnitude, 1, tolerance);

    public readonly bool IsUnitVector(double tolerance = 0) => IsUnitVector(this, tolerance);

    /// <summary>
    /// True when the angle between the two is more than 90 degrees; a right angle does not count.
    /// </summary>
    public static bool IsBackFace(Vector3 normal, Vector3 lineOfSight) => DotProduct(normal, lineOfSight) < 0;

    public readonly bool IsBackFace(Vector3 lineOfSight) => IsBackFace(this, lineOfSight);

    public static bool IsPerpendicular(Vector3 a, Vector3 b, double tolerance = 0)
    {
        (a, b) = (NormalizeSpecialCasesOrOrigional(a), NormalizeSpecialCasesOrOrigional(b));
        // A zero vector is perpendicular to nothing. Finite vectors are not normalized, so the
        // tolerance applies to the raw product and grows stricter with length: (1,0,0) and
        // (0.01,1,0) give 0.01, but both ten times longer give 1.
        return a != Zero && b != Zero && Helper.AlmostEqualsWithAbsTolerance(DotProduct(a, b), 0, tolerance);
    }

    public readonly bool IsPerpendicular(Vector3 b, double tolerance = 0) => IsPerpendicular(this, b, tolerance);

    public override readonly bool Equals(object? other) => Equals(other, 0);

    public readonly bool Equals(object? other, double tolerance) =>
        other is Vector3 vector && Equals(vector, tolerance);

    public readonly bool Equals(Vector3 other) => Equals(other, 0);

    /// <summary>
    /// The tolerance holds for each component separately, not for the distance between the vectors.
    /// </summary>
    public readonly bool Equals(Vector3 other, double tolerance) =>
        Helper.AlmostEqualsWithAbsTolerance(X, other.X, tolerance)
        && Helper.AlmostEqualsWithAbsTolerance(Y, other.Y, tolerance)
        && Helper.AlmostEqualsWithAbsTolerance(Z, other.Z, tolerance);

    /// <summary>
    /// Multiplying between the steps makes the order of the components count. Overflow simply wraps
    /// round. The hash goes with exact equality, not with the tolerant one.
    /// </summary>
    public override readonly int GetHashCode() =>
        unchecked((X.GetHashCode() * 397 ^ Y.GetHashCode()) * 397 ^ Z.GetHashCode());

    /// <summary>
    /// A 0 means equal length, not equal vectors, so a sorted set would treat (1,0,0) and (0,1,0)
    /// as the same entry.
    /// </summary>
    public readonly int CompareTo(Vector3 other) =>
        this < other ? -1
        : this > other ? 1
        : 0;

    public readonly int CompareTo(Vector3 other, double tolerance)
    {
        // Two infinite squared lengths cannot be ranked and count as a tie. Finite components near
        // 1e200 get here too, because their squares overflow.
        var areInfinite = double.IsInfinity(SumComponentSqrs()) && double.IsInfinity(other.SumComponentSqrs());
        return areInfinite || Equals(other, tolerance) ? 0
            : this < other ? -1
            : 1;
    }

    public readonly int CompareTo(object? other) => CompareTo(AsVector(other));

    public readonly int CompareTo(object? other, double tolerance) => CompareTo(AsVector(other), tolerance);

    /// <summary>
    /// A null fails the cast as well, and so throws like any other non-vector.
    /// </summary>
    static Vector3 AsVector(object? other) =>
        other as Vector3?
        ?? throw new ArgumentException($"{NON_VECTOR_COMPARISON}\n{ARGUMENT_TYPE}{other?.GetType()}", nameof(other));
}
