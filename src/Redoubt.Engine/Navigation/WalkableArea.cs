/*
 * Answers movement questions on the ground plane: whether a point is free, whether one point can
 * be reached straight from another, and where a step ends. Queries take candidate blocks from the
 * index for the stretch between two points, then leave the exact test to the blocks. The private
 * Walk does the work for the public one and for Slide, which also needs the rim it reports.
 * TrySnap instead moves a point off the blocks through TryEscape.
 */
namespace Redoubt.Engine.Navigation;

/// <summary>A rectangle of flat ground round the origin, less its blocks.</summary>
sealed class WalkableArea(Vector2 half, Block[] blocks)
{
    const int Slides = 3;
    const int Escapes = 8;

    readonly BlockIndex index = new(blocks, half);

    public ReadOnlySpan<Block> Blocks => blocks;

    public bool Contains(Vector2 point) => Clamp(point) == point && BlockAt(point) < 0;

    /// <summary>Whether one can walk straight from one walkable point to another.</summary>
    public bool Sees(Vector2 from, Vector2 to)
    {
        foreach (int i in index.Between(from, to))
        {
            if (blocks[i].Blocks(from, to - from))
                return false;
        }
        return true;
    }

    /// <summary>Where a straight walk towards a point ends.</summary>
    public Vector2 Walk(Vector2 from, Vector2 to) => Walk(from, to, out _);

    /// <summary>Takes a step, sliding along whatever is in the way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step)
    {
        for (int i = 0; i < Slides; i++)
        {
            var to = from + step;
            from = Walk(from, to, out var rim);
            if (rim == Vector2.Zero)
                break;

            // What is left of the step is projected on the rim, which therefore has to be a unit
            // vector. With (3, 4) left and a rim of (1, 0), the next pass walks (3, 0).
            step = rim * Vector2.Dot(to - from, rim);
        }
        return from;
    }

    public bool TrySnap(Vector2 point, float maxDistance, out Vector2 nearest)
    {
        nearest = Clamp(point);
        if (BlockAt(nearest) is >= 0 and var block && !TryEscape(ref nearest, blocks[block].Axis))
            return false;

        // Measured from the point as given, so a shift by Clamp counts as well as the escape.
        return Vector2.Distance(point, nearest) <= maxDistance;
    }

    Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, -half, half);

    int BlockAt(Vector2 point)
    {
        foreach (int i in index.Between(point, point))
        {
            if (blocks[i].Contains(point))
                return i;
        }
        return -1;
    }

    Vector2 Walk(Vector2 from, Vector2 to, out Vector2 rim)
    {
        to = Clamp(to);
        var step = to - from;
        float share = 1;
        rim = Vector2.Zero;
        foreach (int i in index.Between(from, to))
        {
            if (blocks[i].Blocks(from, step) && blocks[i].Stop(from, step, out var along) is var stop && stop < share)
                (share, rim) = (stop, along);
        }
        // With nothing in the way the target is returned as it is, free of rounding, and the rim
        // stays zero, which ends Slide.
        return share == 1 ? to : from + step * share;
    }

    /// <summary>Leaves by the shortest of eight ways, going on through any block that adjoins the first.</summary>
    bool TryEscape(ref Vector2 point, Vector2 direction)
    {
        var start = point;
        float shortest = float.PositiveInfinity;
        for (int i = 0; i < Escapes; i++)
        {
            var exit = start;
            float length = 0;
            // A way is given up once it is no shorter than the best so far. Each pass crosses one
            // block, and the exit is measured again from the start.
            while (length < shortest && BlockAt(exit) is >= 0 and var block)
            {
                length += blocks[block].WayOut(exit, direction);
                exit = start + direction * length;
            }
            if (length < shortest && Clamp(exit) == exit)
                (shortest, point) = (length, exit);

            // Adding the perpendicular turns the direction by 45 degrees, (1, 0) becoming (0.71,
            // 0.71), so eight passes go full circle.
            direction = Vector2.Normalize(direction + new Vector2(-direction.Y, direction.X));
        }
        return float.IsFinite(shortest);
    }
}
