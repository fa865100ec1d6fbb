/*
 * Holds the three components and the basic arithmetic on them, along with the shared constants,
 * rounding and text output. Operators and component-wise methods build new vectors, the latter
 * through Map, which applies one function to each component. Length is not stored but computed
 * from the dot product of the vector with itself, and the comparisons and geometry rest on that
 * same sum.
 */
namespace Redoubt.Model.VectorMath;

/// <summary>A vector of doubles, apart from the single-precision ones of the game. Vectors are ordered by their length.</summary>
public partial struct Vector3(double x, double y, double z)
    : IComparable,
        IComparable<Vector3>,
        IEquatable<Vector3>,
        IFormattable
{
    public const string NORMALIZE_NaN = "Cannot normalize a vector when it's magnitude is NaN";
    public const string NORMALIZE_0 = "Cannot normalize a vector when it's magnitude is zero";
    public const string NORMALIZE_Inf =
        "Cannot normalize a vector when it's magnitude is infinite except under special conditions";
    public const string THREE_COMPONENTS = "Array must contain exactly three components , (x,y,z)";
    public const string INTERPOLATION_RANGE = "Control parameter must be a value between 0 & 1";
    public const string NON_VECTOR_COMPARISON = "Cannot compare a Vector3 to a non-Vector3";
    public const string ARGUMENT_TYPE = "The argument provided is a type of ";
    public const string ARGUMENT_VALUE = "The argument provided has a value of ";
    public const string ARGUMENT_LENGTH = "The argument provided has a length of ";
    public const string NEGATIVE_MAGNITUDE =
        "The magnitude of a Vector3 must be a positive value, (i.e. greater than 0)";
    public const string ORIGIN_VECTOR_MAGNITUDE = "Cannot change the magnitude of Vector3(0,0,0)";
    public const string UNIT_VECTOR = "Unit vector composing of ";
    public const string POSITIONAL_VECTOR = "Positional vector composing of  ";
    public const string MAGNITUDE = " of magnitude ";

    /// <summary>
    /// Equal to default(Vector3), and the same value as Zero.
    /// </summary>
    public static readonly Vector3 Origin = new(0, 0, 0);
    public static readonly Vector3 XAxis = new(1, 0, 0);
    public static readonly Vector3 YAxis = new(0, 1, 0);
    public static readonly Vector3 ZAxis = new(0, 0, 1);
    public static readonly Vector3 Zero = new(0, 0, 0);
    /// <summary>
    /// Lowest by component but not by order: its squares overflow to infinity, as those of MaxValue
    /// do, so the two rank as equally long.
    /// </summary>
    public static readonly Vector3 MinValue = new(double.MinValue, double.MinValue, double.MinValue);
    public static readonly Vector3 MaxValue = new(double.MaxValue, double.MaxValue, double.MaxValue);
    /// <summary>
    /// The smallest positive components. Their squares underflow to 0, so the magnitude is 0
    /// although the vector is not equal to Zero.
    /// </summary>
    public static readonly Vector3 Epsilon = new(double.Epsilon, double.Epsilon, double.Epsilon);
    /// <summary>
    /// Test for it with IsNaN or Equals, because == is false for NaN.
    /// </summary>
    public static readonly Vector3 NaN = new(double.NaN, double.NaN, double.NaN);

    /// <summary>
    /// The pattern matches exactly three elements; a null array fails it too and gets the same
    /// exception as a wrong length. The match then goes through the copying constructor.
    /// </summary>
    public Vector3(double[] xyz)
        : this(xyz is [var x, var y, var z] ? new Vector3(x, y, z) : throw new ArgumentException(THREE_COMPONENTS)) { }

    public Vector3(Vector3 other)
        : this(other.X, other.Y, other.Z) { }

    public double X { get; } = x;
    public double Y { get; } = y;
    public double Z { get; } = z;
    /// <summary>
    /// Computed on each read. The squares overflow for components beyond about 1e154, which makes
    /// the length infinite although the vector is finite.
    /// </summary>
    public readonly double Magnitude => Math.Sqrt(SumComponentSqrs());
    /// <summary>
    /// Each read builds a new array, so writing to it does not change the vector.
    /// </summary>
    public readonly double[] Array => [X, Y, Z];

    /// <summary>
    /// An index outside 0 to 2 throws ArgumentException, not the IndexOutOfRangeException that an
    /// array would.
    /// </summary>
    public readonly double this[int index] =>
        index switch
        {
            0 => X,
            1 => Y,
            2 => Z,
            _ => throw new ArgumentException(THREE_COMPONENTS, nameof(index)),
        };

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);

    public static Vector3 operator +(Vector3 v) => v;

    public static Vector3 operator *(Vector3 v, double s) => new(v.X * s, v.Y * s, v.Z * s);

    public static Vector3 operator *(double s, Vector3 v) => v * s;

    /// <summary>
    /// Dividing by zero does not throw: components become infinite, or NaN where they were 0.
    /// </summary>
    public static Vector3 operator /(Vector3 v, double s) => new(v.X / s, v.Y / s, v.Z / s);

    public static double Abs(Vector3 v) => v.Magnitude;

    public readonly double Abs() => Abs(this);

    /// <summary>
    /// Signs are kept, so (1,-1,0) sums to 0; this is no measure of length.
    /// </summary>
    public static double SumComponents(Vector3 v) => v.X + v.Y + v.Z;

    public readonly double SumComponents() => SumComponents(this);

    /// <summary>
    /// The squared length, from which Magnitude and the ordering operators work.
    /// </summary>
    public static double SumComponentSqrs(Vector3 v) => DotProduct(v, v);

    public readonly double SumComponentSqrs() => SumComponentSqrs(this);

    public static Vector3 SqrComponents(Vector3 v) => v.Map(c => c * c);

    public readonly Vector3 SqrComponents() => SqrComponents(this);

    /// <summary>
    /// A negative component becomes NaN.
    /// </summary>
    public static Vector3 SqrtComponents(Vector3 v) => v.Map(Math.Sqrt);

    public readonly Vector3 SqrtComponents() => SqrtComponents(this);

    public static Vector3 PowComponents(Vector3 v, double power) => v.Map(c => Math.Pow(c, power));

    public readonly Vector3 PowComponents(double power) => PowComponents(this, power);

    /// <summary>
    /// By default halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static Vector3 Round(Vector3 v, int digits = 0, MidpointRounding mode = MidpointRounding.ToEven) =>
        v.Map(c => Math.Round(c, digits, mode));

    public readonly Vector3 Round(int digits = 0, MidpointRounding mode = MidpointRounding.ToEven) =>
        Round(this, digits, mode);

    public static Vector3 Round(Vector3 v, MidpointRounding mode) => Round(v, 0, mode);

    public readonly Vector3 Round(MidpointRounding mode) => Round(this, mode);

    public override readonly string ToString() => ToString(null, null);

    /// <summary>A format that starts with x, y or z gives that component alone, in the rest of the format.</summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider) =>
        format is [('x' or 'y' or 'z') and var axis, .. var rest]
            ? this[axis - 'x'].ToString(rest, formatProvider)
            : $"({string.Join(", ", Array.Select(c => c.ToString(format, formatProvider)))})";

    /// <summary>
    /// The unit test has no tolerance here, so a vector whose length is off by a rounding error is
    /// described as positional.
    /// </summary>
    public readonly string ToVerbString() =>
        $"{(IsUnitVector() ? UNIT_VECTOR : POSITIONAL_VECTOR)}( x={X}, y={Y}, z={Z} ){MAGNITUDE}{Magnitude}";

    /// <summary>
    /// Each component is changed on its own, without sight of the other two.
    /// </summary>
    readonly Vector3 Map(Func<double, double> change) => new(change(X), change(Y), change(Z));
}
