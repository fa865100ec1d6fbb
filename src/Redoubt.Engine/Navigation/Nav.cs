namespace Redoubt.Engine.Navigation;

/// <summary>Questions about the walkable ground. Without a <see cref="NavSurface"/> there is none.</summary>
public static class Nav
{
    static NavWorld World => Run.State<NavWorld>();

    /// <summary>The nearest walkable point, if there is one within the distance.</summary>
    public static bool TrySnap(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        bool found = World.TrySnap(point, maxDistance, out var onGround);
        nearest = onGround.Lift();
        return found && Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>False when either end is far from walkable ground; a partial path counts as found.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path) => World.FindPath(from, to, path);

    /// <summary>Whether a complete path exists, without working it out.</summary>
    public static bool Connected(Vector3 from, Vector3 to)
    {
        var world = World;
        return world.TrySnap(from, NavWorld.Reach, out var a)
            && world.TrySnap(to, NavWorld.Reach, out var b)
            && world.Paths!.Connected(a, b);
    }

    /// <summary>Whether a straight walk runs into the edge of the walkable ground before its end.</summary>
    public static bool MeetsEdge(Vector3 from, Vector3 to)
    {
        var world = World;
        return !world.TrySnap(from, NavWorld.Reach, out var start) || world.Paths!.Area.Walk(start, to.XZ()) != to.XZ();
    }
}
