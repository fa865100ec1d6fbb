namespace Redoubt.Game.Battle.Hud;

/// <summary>
/// The path round the screen on which off-screen pins stand, from the middle of the screen: down the left side from under
/// the wave track, along the bottom, up the right side and back along the top to the track. Pins crowded on it are spread
/// along it, so that none covers another or the count that another carries.
/// </summary>
public sealed class MarkerRim
{
    readonly Vector2[] corners = new Vector2[5];
    readonly List<(float At, int Index)> order = [];
    float length;

    /// <summary>Lays the path inside <paramref name="clear"/> and off <paramref name="keepOff"/> (empty for nothing).</summary>
    public void Lay(Area clear, Area keepOff, float halfPin)
    {
        var (left, right, bottom, top) = (clear.X, clear.Right, clear.Y, clear.Top);
        var (underTrack, besideTrack) = keepOff.IsEmpty
            ? (top, left)
            : (MathF.Min(top, keepOff.Y - halfPin), MathF.Max(left, keepOff.Right + halfPin));
        corners[0] = new(left, underTrack);
        corners[1] = new(left, bottom);
        corners[2] = new(right, bottom);
        corners[3] = new(right, top);
        corners[4] = new(besideTrack, top);
        length = 0;
        for (var i = 1; i < corners.Length; i++)
            length += Vector2.Distance(corners[i - 1], corners[i]);
    }

    /// <summary>Moves the spots along the path, as little as it can, until each is at least <paramref name="spacing"/> from the next.</summary>
    public void Spread(List<Vector2> spots, float spacing)
    {
        order.Clear();
        for (var i = 0; i < spots.Count; i++)
            order.Add((Along(spots[i]), i));
        order.Sort();

        for (var k = 1; k < order.Count; k++)
            order[k] = order[k] with { At = MathF.Max(order[k].At, order[k - 1].At + spacing) };
        if (order.Count > 0)
            order[^1] = order[^1] with { At = MathF.Min(order[^1].At, length) };
        for (var k = order.Count - 2; k >= 0; k--)
            order[k] = order[k] with { At = MathF.Min(order[k].At, order[k + 1].At - spacing) };

        foreach (var (at, index) in order)
        {
            if (Along(spots[index]) != at)
                spots[index] = PointAt(at);
        }
    }

    /// <summary>How far along the path the point nearest to <paramref name="spot"/> lies.</summary>
    float Along(Vector2 spot)
    {
        var (best, nearest, walked) = (0f, float.MaxValue, 0f);
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            var side = to - from;
            var span = side.Length();
            var share = span > 0 ? Math.Clamp(Vector2.Dot(spot - from, side) / (span * span), 0, 1) : 0;
            var distance = Vector2.DistanceSquared(spot, from + side * share);
            if (distance < nearest)
                (best, nearest) = (walked + share * span, distance);
            walked += span;
        }
        return best;
    }

    Vector2 PointAt(float at)
    {
        at = Math.Clamp(at, 0, length);
        for (var i = 1; i < corners.Length; i++)
        {
            var span = Vector2.Distance(corners[i - 1], corners[i]);
            if (at <= span || i == corners.Length - 1)
                return span > 0 ? Vector2.Lerp(corners[i - 1], corners[i], MathF.Min(at / span, 1)) : corners[i];
            at -= span;
        }
        return corners[^1];
    }
}
