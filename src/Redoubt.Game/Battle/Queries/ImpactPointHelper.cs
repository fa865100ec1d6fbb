/*
 * Works out where a blow from a given position meets a target's box. A missing target gives back
 * the starting position, and a target without a box gives its own position.
 */
namespace Redoubt.Game.Battle.Queries;

public static class ImpactPointHelper
{
    /// <summary>The middle of the face of the target's box that looks at the attacker, scattered across the blow.</summary>
    public static Vector3 GetClosestSurfacePoint(Node? target, Vector3 fromPos, float randomRadius)
    {
        if (!target.Exists())
            return fromPos;
        if (target.Get<BoxCollider>() is not { } box)
            return target.Position;

        // In the target's local space the box's faces line up with the axes, however the target is
        // turned.
        var offset = target.ToLocal(fromPos) - box.Center;
        var reach = Vector3.Abs(offset);
        // The longest offset picks the face: (3, 1, -2) gives Right with side 1. A tie goes to the
        // later axis.
        var axis =
            reach.X > reach.Y && reach.X > reach.Z ? Space.Right
            : reach.Y > reach.Z ? Space.Up
            : Space.Forward;
        float side = Vector3.Dot(offset, axis) >= 0 ? 1 : -1;
        var point = target.ToWorld(box.Center + axis * box.Size * (side / 2));
        if (randomRadius <= 0)
            return point;

        var approach = (point - fromPos).Normalized();
        var right = Vector3.Cross(approach, Space.Up).Normalized();
        var up = Vector3.Cross(approach, right).Normalized();
        var scatter = Rng.InsideUnitCircle * randomRadius;
        return point + right * scatter.X + up * scatter.Y;
    }
}
