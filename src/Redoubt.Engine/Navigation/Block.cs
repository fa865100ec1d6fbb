namespace Redoubt.Engine.Navigation;

/// <summary>A rectangle of ground that an agent's middle may not enter. Its rim is walkable.</summary>
readonly record struct Block(Vector2 Center, Vector2 Half, Vector2 Axis)
{
    /// <summary>Rounding may leave a point this far inside a rim without its being inside the block.</summary>
    const float Skin = 0.002f;

    public Vector2 Across => new(-Axis.Y, Axis.X);

    public Vector2 Extents => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y;

    /// <summary>The ground under a box, with a margin all round.</summary>
    public static Block Under(OrientedBox box, float margin)
    {
        if (box.Up.Y < 0.99f)
            return Under(box.Bounds, margin);

        return new(box.Center.XZ(), box.Half.XZ() + new Vector2(margin), Vector2.Normalize(box.Right.XZ()));
    }

    public static Block Under(Bounds bounds, float margin) =>
        new(bounds.Center.XZ(), bounds.Extents.XZ() + new Vector2(margin), Vector2.UnitX);

    public Vector2 ToLocal(Vector2 vector) =>
        new(vector.X * Axis.X + vector.Y * Axis.Y, vector.Y * Axis.X - vector.X * Axis.Y);

    public Vector2 ToWorld(Vector2 vector) => Axis * vector.X + Across * vector.Y;

    public bool Contains(Vector2 point)
    {
        var local = Vector2.Abs(ToLocal(point - Center));
        return local.X < Half.X - Skin && local.Y < Half.Y - Skin;
    }

    /// <summary>
    /// A step that only touches the block, as one from a point on the inner edge of the skin does, is not blocked:
    /// a walker left there would otherwise find every way shut, and stand for good.
    /// </summary>
    public bool Blocks(Vector2 from, Vector2 step) =>
        Crossing(from, step, Skin, 1, out float enter, out float leave) && leave > enter;

    /// <summary>The share of a step that can be taken before the rim, and the way along the rim there.</summary>
    public float Stop(Vector2 from, Vector2 step, out Vector2 rim)
    {
        Crossing(from, step, 0, 1, out float enter, out _);
        var gap = Vector2.Abs(ToLocal(from + step * enter - Center)) - Half;
        rim = gap.X > gap.Y ? Across : Axis;
        return enter;
    }

    /// <summary>How far a point inside must go in a direction to get out.</summary>
    public float WayOut(Vector2 from, Vector2 direction)
    {
        Crossing(from, direction, 0, float.PositiveInfinity, out _, out float leave);
        return leave;
    }

    bool Crossing(Vector2 from, Vector2 step, float inset, float limit, out float enter, out float leave)
    {
        var start = ToLocal(from - Center);
        var along = ToLocal(step);
        (enter, leave) = (0, limit);
        return Slab.Clip(start.X, along.X, Half.X - inset, ref enter, ref leave)
            && Slab.Clip(start.Y, along.Y, Half.Y - inset, ref enter, ref leave);
    }
}
