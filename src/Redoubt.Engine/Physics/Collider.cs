namespace Redoubt.Engine.Physics;

/// <summary>A shape that queries can find while it is enabled. Nothing pushes it: there are no dynamics.</summary>
public abstract class Collider : Component, INodeWatcher
{
    Vector3 center;
    Bounds bounds;
    bool stale = true;
    CollisionWorld? world;

    /// <summary>Queries see a trigger like any other collider, but it is no wall to navigation.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape in its node's space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Reshape(ref center, value);
    }

    public Bounds Bounds
    {
        get
        {
            CatchUp();
            return bounds;
        }
    }

    internal LayerIndex? Index { get; set; }
    internal int Slot { get; set; }
    internal bool AwaitsFiling { get; set; }

    /// <summary>The point of the shape nearest to a world point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        CatchUp();
        return Nearest(point);
    }

    internal bool Touches(Vector3 point, float radius) =>
        Vector3.DistanceSquared(Nearest(point), point) <= radius * radius;

    /// <summary>The distance at which a sphere that starts clear of the shape first touches it, or infinity.</summary>
    internal abstract float Sweep(Vector3 origin, Vector3 direction, float radius);

    private protected abstract Vector3 Nearest(Vector3 point);

    /// <summary>Works out the shape in world space.</summary>
    private protected abstract Bounds Place();

    private protected void CatchUp()
    {
        // Out of the world nobody tells the collider that its node has moved.
        if (!stale && world is not null)
            return;

        stale = false;
        bounds = Place();
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }

    protected override void OnEnable()
    {
        world = Run.State<CollisionWorld>();
        Node.Watch(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Node.Unwatch(this);
        Index?.Remove(this);
        world = null;
    }

    internal bool InWorld => world is not null;

    void INodeWatcher.OnNodeChanged() => Invalidate();

    void Invalidate()
    {
        stale = true;
        world?.Refile(this);
    }
}
