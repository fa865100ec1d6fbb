/*
 * Of takes position, size and axes from a node once, so the box does not follow later moves; the
 * rest converts between world and box axes.
 */
namespace Redoubt.Engine.Physics;

/// <summary>A box in world space with axes of its own.</summary>
readonly record struct OrientedBox(Vector3 Center, Vector3 Half, Vector3 Right, Vector3 Up, Vector3 Forward)
{
    public static OrientedBox Of(Node node, Vector3 center, Vector3 size)
    {
        var rotation = node.Rotation;
        return new(
            node.ToWorld(center),
            Vector3.Abs(size * node.WorldScale) / 2,
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation)
        );
    }

    /// <summary>
    /// Turned 45 degrees about Y, half sizes of 1 give 0.71 + 0.71 = 1.41 in X.
    /// </summary>
    public Bounds Bounds =>
        new(Center, Vector3.Abs(Right) * Half.X + Vector3.Abs(Up) * Half.Y + Vector3.Abs(Forward) * Half.Z);

    /// <summary>
    /// Turns only: for a point, the caller subtracts Center first.
    /// </summary>
    public Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, Right), Vector3.Dot(vector, Up), Vector3.Dot(vector, Forward));

    public Vector3 ToWorld(Vector3 vector) => Right * vector.X + Up * vector.Y + Forward * vector.Z;
}
