namespace Redoubt.Engine.Navigation;

/// <summary>A run's walkable ground and the agents on it. The ground is baked anew when a wall comes or goes.</summary>
sealed class NavWorld
{
    /// <summary>How far from walkable ground an agent or the end of a path may be and still be taken onto it.</summary>
    public const float Reach = 4;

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
