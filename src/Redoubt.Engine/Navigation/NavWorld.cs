namespace Redoubt.Engine.Navigation;

/// <summary>A run's walkable ground and the agents on it. The ground is baked anew when a wall comes or goes.</summary>
sealed class NavWorld
{
    /// <summary>How far from walkable ground an agent or the end of a path may be and still be taken onto it.</summary>
    public const float Reach = 4;

    /// <summary>Ground that is cut off and fits in a square this wide is a pocket, which a walker may be put out of.</summary>
    const float PocketSide = 2 * Reach;

    readonly CollisionWorld colliders = Run.State<CollisionWorld>();
    readonly List<NavObstacle> obstacles = [];
    NavSurface? surface;
    PathFinder? paths;
    int bakedSolids;

    public Crowd Crowd { get; } = new();
    public List<NavGate> Gates { get; } = [];

    public NavSurface? Surface
    {
        get => surface;
        set => (surface, paths) = (value, null);
    }

    public PathFinder? Paths
    {
        get
        {
            if (surface is null)
                return null;

            int solids = colliders.SolidVersion(surface.SolidLayers);
            if (paths is null || solids != bakedSolids)
                (paths, bakedSolids) = (Bake(surface), solids);
            return paths;
        }
    }

    public void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        Invalidate();
    }

    public void Remove(NavObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        Invalidate();
    }

    public void Invalidate() => paths = null;

    public bool TrySnap(Vector3 point, float maxDistance, out Vector2 nearest)
    {
        nearest = default;
        return Paths is { } finder && finder.Area.TrySnap(point.XZ(), maxDistance, out nearest);
    }

    public bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (!TrySnap(from, Reach, out var start) || !TrySnap(to, Reach, out var goal))
            return false;

        paths!.Find(start, goal, path);
        return true;
    }

    /// <summary>
    /// For a walker in a pocket, the nearest point from which a complete path leads to its goal. False when the
    /// walker is joined to the goal, stands on wide ground, or has no such point within reach.
    /// </summary>
    public bool TryRejoin(Vector3 from, Vector3 to, out Vector2 joined)
    {
        joined = default;
        if (
            !TrySnap(from, Reach, out var start)
            || !TrySnap(to, Reach, out var goal)
            || paths!.Connected(start, goal)
            || !paths.Pocketed(start, PocketSide)
        )
            return false;

        joined = paths.NearestReachable(goal, start);
        return Vector2.Distance(start, joined) <= Reach && paths.Connected(joined, goal);
    }

    PathFinder Bake(NavSurface ground)
    {
        float margin = ground.Clearance;
        var walls = colliders
            .Solids(ground.SolidLayers)
            .Where(solid => solid.Bounds.Min.Y < ground.Headroom)
            .Select(solid =>
                solid is BoxCollider box ? Block.Under(box.Box, margin) : Block.Under(solid.Bounds, margin)
            );
        var carved = obstacles.Select(obstacle => Block.Under(obstacle.Box, margin));
        return new(new WalkableArea(ground.Size / 2, [.. walls, .. carved]));
    }
}
