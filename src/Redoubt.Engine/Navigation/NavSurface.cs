namespace Redoubt.Engine.Navigation;

/// <summary>Makes the ground round the world's origin walkable, and moves the agents on it.</summary>
public sealed class NavSurface : Component
{
    NavWorld world = null!;

    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; init; } = new(64);

    /// <summary>The layers whose colliders, triggers apart, cannot be walked through.</summary>
    public int SolidLayers { get; init; }

    /// <summary>How far an agent's middle keeps from a wall.</summary>
    public float Clearance { get; init; } = 0.35f;

    /// <summary>Agents pass under whatever begins this high up.</summary>
    public float Headroom { get; init; } = 1.8f;

    protected override void OnWake() => world = Run.State<NavWorld>();

    protected override void OnEnable() => world.Surface = this;

    protected override void OnDisable()
    {
        if (world.Surface == this)
            world.Surface = null;
    }

    protected override void OnUpdate()
    {
        if (Time.Delta > 0 && world.Surface == this)
            world.Crowd.Step(world.Paths!, Time.Delta);
    }
}
