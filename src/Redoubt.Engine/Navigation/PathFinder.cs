namespace Redoubt.Engine.Navigation;

/// <summary>Puts paths together from the corner graph's shared distances; it runs no search of its own.</summary>
sealed class PathFinder
{
    readonly CornerGraph graph;
    readonly List<(int Corner, float Distance)> firstTurns;
    readonly List<(int Corner, float Distance)> lastTurns;

    public PathFinder(WalkableArea area)
    {
        Area = area;
        graph = new(area);
        firstTurns = new(graph.Count);
        lastTurns = new(graph.Count);
    }

    public WalkableArea Area { get; }

    public bool Connected(Vector2 a, Vector2 b) =>
        Area.Sees(a, b) || (graph.RegionAt(a) is >= 0 and var region && region == graph.RegionAt(b));

    /// <summary>Both ends must be walkable. When the goal is cut off, the path ends as near to it as it can.</summary>
    public void Find(Vector2 from, Vector2 to, NavPath path)
    {
        path.Begin(from);
        if (Area.Sees(from, to) || TryTurns(from, to, path))
        {
            path.End(to, PathStatus.Complete);
            return;
        }

        var end = NearestReachable(from, to);
        if (!Area.Sees(from, end) && !TryTurns(from, end, path))
            end = Area.Walk(from, to);
        path.End(end, PathStatus.Partial);
    }

    bool TryTurns(Vector2 from, Vector2 to, NavPath path)
    {
        Gather(from, firstTurns);
        Gather(to, lastTurns);

        float shortest = float.PositiveInfinity;
        int first = -1;
        int last = -1;
        foreach (var (goal, rest) in lastTurns)
        {
            var between = graph.DistancesTo(goal);
            foreach (var (start, lead) in firstTurns)
            {
                float length = lead + between[start] + rest;
                if (length < shortest)
                    (shortest, first, last) = (length, start, goal);
            }
        }
        if (first < 0)
            return false;

        for (int corner = first; corner != last; corner = graph.NextHop(corner, last))
            path.Add(graph[corner]);
        path.Add(graph[last]);
        return true;
    }

    void Gather(Vector2 point, List<(int, float)> turns)
    {
        turns.Clear();
        for (int corner = 0; corner < graph.Count; corner++)
        {
            if (graph.Leads(point, corner))
                turns.Add((corner, Vector2.Distance(point, graph[corner])));
        }
    }

    /// <summary>
    /// Whether the ground joined to a walkable point fits in a square, as far as the corners of its region and
    /// straight walks from the point tell. A region bounded by the edge of the ground may have no corner at all.
    /// </summary>
    public bool Pocketed(Vector2 point, float side)
    {
        int region = graph.RegionAt(point);
        var (min, max) = (point, point);
        for (int corner = 0; corner < graph.Count; corner++)
        {
            if (graph.RegionOf(corner) == region)
                (min, max) = (Vector2.Min(min, graph[corner]), Vector2.Max(max, graph[corner]));
        }
        for (int way = 0; way < 8; way++)
        {
            var (sin, cos) = MathF.SinCos(way * MathF.PI / 4);
            var reached = Area.Walk(point, point + new Vector2(cos, sin) * side);
            (min, max) = (Vector2.Min(min, reached), Vector2.Max(max, reached));
        }
        return max.X - min.X <= side && max.Y - min.Y <= side;
    }

    /// <summary>The point nearest to a goal that can be walked to from a walkable start.</summary>
    public Vector2 NearestReachable(Vector2 from, Vector2 to)
    {
        var best = Area.Walk(from, to);
        int region = graph.RegionAt(from);
        for (int corner = 0; corner < graph.Count; corner++)
        {
            if (graph.RegionOf(corner) != region)
                continue;

            var reached = Area.Walk(graph[corner], to);
            if (Vector2.DistanceSquared(reached, to) < Vector2.DistanceSquared(best, to))
                best = reached;
        }
        return best;
    }
}
