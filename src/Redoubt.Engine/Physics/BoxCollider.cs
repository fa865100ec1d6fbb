/*
 * Holds a box in world space that Place derives from the node, and does its geometry along the
 * box's own axes, where it is a plain range on each coordinate. Nearest and Sweep read the box as
 * last placed and do not refresh it; the Box property and the base class's ClosestPoint catch up
 * first.
 */
namespace Redoubt.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    const int CornerSteps = 16;
    const float Contact = 1e-3f;

    Vector3 size = Vector3.One;
    OrientedBox box;

    public Vector3 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    internal OrientedBox Box
    {
        get
        {
            CatchUp();
            return box;
        }
    }

    private protected override Bounds Place()
    {
        box = OrientedBox.Of(Node, Center, size);
        return box.Bounds;
    }

    private protected override Vector3 Nearest(Vector3 point)
    {
        var local = box.ToLocal(point - box.Center);
        var inside = Vector3.Clamp(local, -box.Half, box.Half);
        return inside == local ? point : box.Center + box.ToWorld(inside);
    }

    internal override float Sweep(Vector3 origin, Vector3 direction, float radius)
    {
        var start = box.ToLocal(origin - box.Center);
        var along = box.ToLocal(direction);
        float enter = 0;
        float leave = float.PositiveInfinity;
        if (
            !Slab.Clip(start.X, along.X, box.Half.X + radius, ref enter, ref leave)
            || !Slab.Clip(start.Y, along.Y, box.Half.Y + radius, ref enter, ref leave)
            || !Slab.Clip(start.Z, along.Z, box.Half.Z + radius, ref enter, ref leave)
        )
            return float.PositiveInfinity;

        // The grown box has square edges where the true one is rounded, so close in on those.
        for (int step = 0; step < CornerSteps && enter <= leave; step++)
        {
            var point = start + along * enter;
            var away = point - Vector3.Clamp(point, -box.Half, box.Half);
            float length = away.Length();
            // This also returns when the length is 0, before the division below.
            if (length - radius < Contact)
                return enter;

            float closing = -Vector3.Dot(away, along) / length;
            // The distance to a convex shape that has stopped shrinking along a line will not
            // shrink again, so this is a miss.
            if (closing <= 0)
                break;

            // Gap divided by closing speed: at length 3, radius 1 and closing 0.5 it advances 4.
            // Distance along the line is convex, so this does not overshoot the first contact.
            enter += (length - radius) / closing;
        }
        return float.PositiveInfinity;
    }
}
