/*
 * Does the geometry of vectors: products, angles, scaling, normalizing, projection and rotation.
 * Each static method computes, and an instance method of the same name forwards to it. Normalizing
 * is layered: infinite components are first reduced to signs, NormalizeOrDefault then settles zero
 * and NaN, and Normalize turns a NaN result into an exception. Angle builds on the lenient layer
 * and therefore does not throw for odd input.
 */
using Redoubt.Model.VectorMath.Exceptions;

namespace Redoubt.Model.VectorMath;

// Angles are in radians.
public partial struct Vector3
{
    /// <summary>
    /// The result is perpendicular to both inputs, and swapping them flips its sign: X cross Y is
    /// Z, Y cross X is -Z.
    /// </summary>
    public static Vector3 CrossProduct(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public readonly Vector3 CrossProduct(Vector3 b) => CrossProduct(this, b);

    public static double DotProduct(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public readonly double DotProduct(Vector3 b) => DotProduct(this, b);

    /// <summary>
    /// The signed volume of the box that the three vectors span; it is 0 when they lie in one
    /// plane.
    /// </summary>
    public static double MixedProduct(Vector3 a, Vector3 b, Vector3 c) => DotProduct(CrossProduct(a, b), c);

    public readonly double MixedProduct(Vector3 b, Vector3 c) => MixedProduct(this, b, c);

    public static double Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;

    public readonly double Distance(Vector3 b) => Distance(this, b);

    /// <summary>
    /// Rounding can push the product of two unit vectors just past 1, where Acos would return NaN,
    /// hence the clamp. A zero vector against any other normalizes to Origin, so the product is 0
    /// and the angle a quarter turn.
    /// </summary>
    public static double Angle(Vector3 a, Vector3 b) =>
        a == b ? 0 : Math.Acos(Math.Clamp(DotProduct(NormalizeOrDefault(a), NormalizeOrDefault(b)), -1, 1));

    public readonly double Angle(Vector3 b) => Angle(this, b);

    public readonly double AngleDegs(Vector3 other) => Angle(other) * 180 / Math.PI;

    public static Vector3 Scale(Vector3 vector, double magnitude)
    {
        if (magnitude < 0)
            throw new ArgumentOutOfRangeException(nameof(magnitude), magnitude, NEGATIVE_MAGNITUDE);
        // The zero vector has no direction to stretch, and its length would be the divisor below.
        if (vector == Origin)
            throw new ArgumentException(ORIGIN_VECTOR_MAGNITUDE, nameof(vector));

        // Keeps the direction: (3,4,0) has length 5, so scaling it to 10 multiplies by 2 and gives
        // (6,8,0).
        return vector * (magnitude / vector.Magnitude);
    }

    public readonly Vector3 Scale(double magnitude) => Scale(this, magnitude);

    public static Vector3 Normalize(Vector3 v)
    {
        var unit = NormalizeOrDefault(v);
        // NaN in the result is the sign of failure, and the length of the input picks the message.
        // A zero vector does not throw; it comes back as Origin.
        return unit.IsNaN()
            ? throw new NormalizeVectorException(double.IsInfinity(v.Magnitude) ? NORMALIZE_Inf : NORMALIZE_NaN)
            : unit;
    }

    public readonly Vector3 Normalize() => Normalize(this);

    public static Vector3 NormalizeOrDefault(Vector3 v)
    {
        // Must come before the length is used, since dividing by an infinite length would lose the
        // direction. (∞,0,-∞) becomes (1,0,-1), which then normalizes as usual.
        v = NormalizeSpecialCasesOrOrigional(v);
        return v.Magnitude == 0 ? Origin
            : v.IsNaN() ? NaN
            : NormalizeOrNaN(v);
    }

    public readonly Vector3 NormalizeOrDefault() => NormalizeOrDefault(this);

    /// <summary>
    /// The bare formula without special cases: a zero vector gives 0 times infinity, which is NaN.
    /// </summary>
    public static Vector3 NormalizeOrNaN(Vector3 v) => v * (1 / v.Magnitude);

    public readonly Vector3 NormalizeOrNaN() => NormalizeOrNaN(this);

    /// <summary>An infinite vector has a direction only when its components are all infinite or zero.</summary>
    public static Vector3 NormalizeSpecialCasesOrOrigional(Vector3 v) =>
        double.IsInfinity(v.Magnitude)
            ? v.Map(c =>
                c == 0 ? 0
                : double.IsInfinity(c) ? Math.Sign(c)
                : double.NaN
            )
            : v;

    public readonly Vector3 NormalizeSpecialCasesOrOrigional() => NormalizeSpecialCasesOrOrigional(this);

    /// <summary>
    /// Control 0 gives a, 1 gives b and 0.5 the midpoint. With extrapolation allowed, 2 gives the
    /// point as far beyond b as a is before it.
    /// </summary>
    public static Vector3 Interpolate(Vector3 a, Vector3 b, double control, bool allowExtrapolation = false) =>
        !allowExtrapolation && control is < 0 or > 1
            ? throw new ArgumentOutOfRangeException(
                nameof(control),
                control,
                $"{INTERPOLATION_RANGE}\n{ARGUMENT_VALUE}{control}"
            )
            : a * (1 - control) + b * control;

    public readonly Vector3 Interpolate(Vector3 b, double control, bool allowExtrapolation = false) =>
        Interpolate(this, b, control, allowExtrapolation);

    /// <summary>
    /// Dividing by the squared length means that b need not be a unit vector, though it must not be
    /// zero. (3,4,0) onto (2,0,0) is 6 / 4 = 1.5 times b, or (3,0,0).
    /// </summary>
    public static Vector3 Projection(Vector3 a, Vector3 b) => b * (DotProduct(a, b) / b.SumComponentSqrs());

    public readonly Vector3 Projection(Vector3 b) => Projection(this, b);

    /// <summary>
    /// What is left of a after its part along b is removed, at a right angle to b: (0,4,0) in the
    /// projection example.
    /// </summary>
    public static Vector3 Rejection(Vector3 a, Vector3 b) => a - Projection(a, b);

    public readonly Vector3 Rejection(Vector3 b) => Rejection(this, b);

    /// <summary>Mirrors a in the line of b.</summary>
    public static Vector3 Reflection(Vector3 a, Vector3 b) =>
        a == Zero || Angle(a, b) == Math.PI / 2 ? -a : Scale(2 * Projection(a, b) - a, a.Magnitude);

    /// <summary>The one operation that changes the vector itself.</summary>
    public Vector3 Reflection(Vector3 reflector) => this = Reflection(this, reflector);

    /// <summary>
    /// A positive angle turns Y towards Z; RotateY turns Z towards X, and RotateZ turns X towards
    /// Y.
    /// </summary>
    public static Vector3 RotateX(Vector3 v, double rad) =>
        new(v.X, v.Y * Math.Cos(rad) - v.Z * Math.Sin(rad), v.Y * Math.Sin(rad) + v.Z * Math.Cos(rad));

    public readonly Vector3 RotateX(double rad) => RotateX(this, rad);

    public static Vector3 RotateY(Vector3 v, double rad) =>
        new(v.X * Math.Cos(rad) + v.Z * Math.Sin(rad), v.Y, v.Z * Math.Cos(rad) - v.X * Math.Sin(rad));

    public readonly Vector3 RotateY(double rad) => RotateY(this, rad);

    public static Vector3 RotateZ(Vector3 v, double rad) =>
        new(v.X * Math.Cos(rad) - v.Y * Math.Sin(rad), v.X * Math.Sin(rad) + v.Y * Math.Cos(rad), v.Z);

    public readonly Vector3 RotateZ(double rad) => RotateZ(this, rad);

    /// <summary>
    /// Moves the pivot to the origin, rotates and moves back. An offset along X would change
    /// nothing, so none is taken.
    /// </summary>
    public static Vector3 RotateX(Vector3 v, double yOff, double zOff, double rad) =>
        RotateX(v - new Vector3(0, yOff, zOff), rad) + new Vector3(0, yOff, zOff);

    public readonly Vector3 RotateX(double yOff, double zOff, double rad) => RotateX(this, yOff, zOff, rad);

    public static Vector3 RotateY(Vector3 v, double xOff, double zOff, double rad) =>
        RotateY(v - new Vector3(xOff, 0, zOff), rad) + new Vector3(xOff, 0, zOff);

    public readonly Vector3 RotateY(double xOff, double zOff, double rad) => RotateY(this, xOff, zOff, rad);

    public static Vector3 RotateZ(Vector3 v, double xOff, double yOff, double rad) =>
        RotateZ(v - new Vector3(xOff, yOff, 0), rad) + new Vector3(xOff, yOff, 0);

    public readonly Vector3 RotateZ(double xOff, double yOff, double rad) => RotateZ(this, xOff, yOff, rad);

    /// <summary>
    /// Pitch, yaw and roll turn about the fixed X, Y and Z axes, so chaining them in a different
    /// order gives a different result.
    /// </summary>
    public static Vector3 Pitch(Vector3 v, double rad) => RotateX(v, rad);

    public readonly Vector3 Pitch(double rad) => Pitch(this, rad);

    public static Vector3 Yaw(Vector3 v, double rad) => RotateY(v, rad);

    public readonly Vector3 Yaw(double rad) => Yaw(this, rad);

    public static Vector3 Roll(Vector3 v, double rad) => RotateZ(v, rad);

    public readonly Vector3 Roll(double rad) => Roll(this, rad);
}
