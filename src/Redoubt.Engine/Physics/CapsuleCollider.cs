/*
 * Treats the capsule as an upright line segment, the spine, thickened by a girth. Place works out
 * the middle, girth and half spine in world space, and Nearest and Sweep read those values as last
 * placed.
 */
namespace Redoubt.Engine.Physics;

/// <summary>A capsule that always stands upright; one no taller than it is wide is a sphere.</summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2;

    Vector3 middle;
    float girth;
    float halfSpine;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height;
        set => Reshape(ref height, value);
    }

    private protected override Bounds Place()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        middle = Node.ToWorld(Center);
        girth = radius * MathF.Max(scale.X, scale.Z);
        // The spine excludes the round ends: height 2 and radius 0.5 at scale 1 give 0.5, while
        // height 1 gives 0, a sphere.
        halfSpine = MathF.Max(0, height * scale.Y / 2 - girth);
        return new(middle, new(girth, halfSpine + girth, girth));
    }

    private protected override Vector3 Nearest(Vector3 point)
    {
        var spine = middle with { Y = Math.Clamp(point.Y, middle.Y - halfSpine, middle.Y + halfSpine) };
        var away = point - spine;
        float length = away.Length();
        // Returning early for points inside also avoids dividing by a zero length.
        return length <= girth ? point : spine + away * (girth / length);
    }

    internal override float Sweep(Vector3 origin, Vector3 direction, float radius)
    {
        float reach = girth + radius;
        var start = origin - middle;
        // Seen from above, the side is a circle. Flattening leaves the line's parameter unchanged,
        // so the result still counts along the full direction, and it holds only if the height
        // there is within the spine. Otherwise the spheres at both tips decide.
        float side = Entry(start with { Y = 0 }, direction with { Y = 0 }, reach);
        if (float.IsFinite(side) && MathF.Abs(start.Y + direction.Y * side) <= halfSpine)
            return side;

        var tip = Vector3.UnitY * halfSpine;
        return MathF.Min(Entry(start - tip, direction, reach), Entry(start + tip, direction, reach));
    }

    /// <summary>Where a line from outside first comes within reach of the origin, or infinity.</summary>
    static float Entry(Vector3 start, Vector3 along, float reach)
    {
        float speed = along.LengthSquared();
        float closing = -Vector3.Dot(start, along);
        // A flattened vertical cast has no closing speed and leaves here, before the division by
        // zero speed.
        if (closing <= 0 || start.LengthSquared() < reach * reach)
            return float.PositiveInfinity;

        float nearest = closing / speed;
        float spare = reach * reach - (start + along * nearest).LengthSquared();
        // Steps back from the closest approach to the rim: starting 5 away and heading for the
        // centre with reach 1 gives 5 - 1 = 4.
        return spare < 0 ? float.PositiveInfinity : nearest - MathF.Sqrt(spare / speed);
    }
}
