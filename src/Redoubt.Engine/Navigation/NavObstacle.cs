namespace Redoubt.Engine.Navigation;

/// <summary>A box that carves itself out of the walkable ground while it is enabled. Moving one costs a bake.</summary>
public sealed class NavObstacle : Component, INodeWatcher
{
    NavWorld? world;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            world?.Invalidate();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            world?.Invalidate();
        }
    } = Vector3.One;

    internal OrientedBox Box => OrientedBox.Of(Node, Center, Size);

    protected override void OnEnable()
    {
        world = Run.State<NavWorld>();
        world.Add(this);
        Node.Watch(this);
    }

    protected override void OnDisable()
    {
        Node.Unwatch(this);
        world?.Remove(this);
        world = null;
    }

    void INodeWatcher.OnNodeChanged() => world?.Invalidate();
}
