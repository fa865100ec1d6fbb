/*
 * Puts the engine's conventions on top of System.Numerics vectors and quaternions. The functions
 * hold no state, and they convert to and from radians inside. Normalized, Angle and LookRotation
 * check for lengths near zero and return a plain default, where dividing by the length could give
 * NaN.
 */
namespace Redoubt.Engine.Geometry;

/// <summary>The world's axes and angles: left-handed, y up, heading +90 faces +x. Angles are in degrees.</summary>
public static class Space
{
    /// <summary>
    /// Compared with squared lengths in Normalized and LookRotation, so the shortest usable vector
    /// there is about 0.00001 long.
    /// </summary>
    const float Tiny = 1e-10f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float angle, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * Maths.DegToRad);

    /// <summary>Faces a direction without rolling; no direction gives no rotation.</summary>
    public static Quaternion LookRotation(Vector3 direction) =>
        direction.LengthSquared() < Tiny
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat().Length()),
                0
            );

    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        // Rounding can push the cosine just past 1, where Acos would give NaN.
        return lengths < Tiny ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.RadToDeg;
    }

    /// <summary>
    /// Positive when the turn is clockwise seen from the tip of the axis: Forward to Right about Up
    /// is +90.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>
    /// The dot product is the cosine of half the angle, hence the 2. Abs is needed because q and -q
    /// are the same rotation.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadToDeg;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxAngle)
    {
        var angle = Angle(from, to);
        // For 90 degrees apart and a limit of 30, this goes a third of the way.
        return angle <= maxAngle ? to : Quaternion.Slerp(from, to, maxAngle / angle);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        // The zero test matters for a negative step, which passes the first test by and would end
        // in NaN.
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var sinPitch = Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1);
        // Looking straight up or down, yaw and roll turn about the same line, so the whole turn is
        // given to yaw and roll is 0.
        var isUpright = MathF.Abs(sinPitch) > 0.99999f;
        var yaw = isUpright
            ? 2 * MathF.Atan2(q.Y, q.W)
            : MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var roll = isUpright ? 0 : MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        return new(Wrap(MathF.Asin(sinPitch)), Wrap(yaw), Wrap(roll));

        // Repeat can round a tiny negative angle up to 360 itself; the remainder makes that 0.
        static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360) % 360;
    }

    /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < Tiny ? default : Vector3.Normalize(v);

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() < Tiny ? default : Vector2.Normalize(v);

    /// <summary>On the ground plane.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}
