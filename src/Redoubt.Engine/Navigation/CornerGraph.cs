namespace Redoubt.Engine.Navigation;

/// <summary>
/// A shortest path on flat ground bends only at the corners of blocks. This holds those corners, which of them see
/// each other, the regions that they join, and for each corner a distance field that all paths share.
/// </summary>
sealed class CornerGraph
{
    /// <summary>How wide of a block a path turns, so that a jostled agent still gets round.</summary>
    const float Berth = 0.15f;

    /// <param name="Outward">Which way the corner points from its block, as signs along the block's axes.</param>
    readonly record struct Corner(Vector2 Point, int Block, Vector2 Outward);

    readonly WalkableArea area;
    readonly Corner[] corners;
    readonly List<int>[] neighbours;
    readonly int[] regions;

    // One row for each goal corner, worked out when first asked for.
    readonly bool[] rowReady;
    readonly float[] distances;
    readonly int[] nextHops;
    readonly PriorityQueue<int, float> frontier;

    public CornerGraph(WalkableArea area)
    {
        this.area = area;
        corners = FindCorners(area);
        int count = corners.Length;
        neighbours = [.. corners.Select(_ => new List<int>())];
        regions = [.. Enumerable.Range(0, count)];
        rowReady = new bool[count];
        distances = new float[count * count];
        nextHops = new int[count * count];

        for (int a = 0; a < count; a++)
        {
            for (int b = 0; b < a; b++)
                Join(a, b);
        }
        frontier = new(neighbours.Sum(list => list.Count) + 1);
    }

    public int Count => corners.Length;

    public Vector2 this[int corner] => corners[corner].Point;

    public int RegionOf(int corner)
    {
        while (regions[corner] != corner)
            corner = regions[corner] = regions[regions[corner]];
        return corner;
    }

    /// <summary>The region of a walkable point, or -1 in a room that has no corner to turn.</summary>
    public int RegionAt(Vector2 point)
    {
        for (int corner = 0; corner < Count; corner++)
        {
            if (area.Sees(point, this[corner]))
                return RegionOf(corner);
        }
        return -1;
    }

    /// <summary>Whether a shortest path could run straight between the point and the corner and turn there.</summary>
    public bool Leads(Vector2 point, int corner) => Grazes(point, corner) && area.Sees(point, this[corner]);

    /// <summary>The walking distance from every corner to one; infinite where there is no way.</summary>
    public ReadOnlySpan<float> DistancesTo(int goal)
    {
        if (!rowReady[goal])
            Spread(goal);
        return distances.AsSpan(goal * Count, Count);
    }

    /// <summary>Valid once <see cref="DistancesTo"/> has been asked for the goal.</summary>
    public int NextHop(int from, int goal) => nextHops[goal * Count + from];

    static Corner[] FindCorners(WalkableArea area)
    {
        var found = new List<Corner>();
        for (int i = 0; i < area.Blocks.Length; i++)
        {
            var block = area.Blocks[i];
            foreach (var outward in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
            {
                var tip = block.Center + block.ToWorld(outward * block.Half);
                if (!area.Contains(tip + block.ToWorld(outward * 0.01f)))
                    continue;

                // In a gap too narrow for the whole berth the corner takes half of what there is.
                var wide = tip + block.ToWorld(outward * Berth);
                var reached = area.Walk(tip, wide);
                found.Add(new(reached == wide ? wide : (tip + reached) / 2, i, outward));
            }
        }
        return [.. found];
    }

    /// <summary>A line that heads into the block behind a corner is no part of a shortest path.</summary>
    bool Grazes(Vector2 point, int corner)
    {
        ref var at = ref corners[corner];
        var offset = area.Blocks[at.Block].ToLocal(point - at.Point) * at.Outward;
        return MathF.Min(offset.X, offset.Y) <= 2 * Berth && MathF.Max(offset.X, offset.Y) >= -2 * Berth;
    }

    void Join(int a, int b)
    {
        bool useful = Grazes(this[a], b) && Grazes(this[b], a);
        if ((!useful && RegionOf(a) == RegionOf(b)) || !area.Sees(this[a], this[b]))
            return;

        regions[RegionOf(a)] = RegionOf(b);
        neighbours[a].Add(b);
        neighbours[b].Add(a);
    }

    void Spread(int goal)
    {
        var distance = distances.AsSpan(goal * Count, Count);
        distance.Fill(float.PositiveInfinity);
        distance[goal] = 0;
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out int corner, out float walked))
        {
            if (walked > distance[corner])
                continue;

            foreach (int next in neighbours[corner])
            {
                float further = walked + Vector2.Distance(this[corner], this[next]);
                if (further >= distance[next])
                    continue;

                distance[next] = further;
                nextHops[goal * Count + next] = corner;
                frontier.Enqueue(next, further);
            }
        }
        rowReady[goal] = true;
    }
}
