namespace Redoubt.Engine.Physics;

/// <summary>
/// Tells of colliders that enter and leave its node's box, or a sphere when the node has no box. It looks once a
/// frame, after everything has moved. A collider that is switched off has left.
/// </summary>
public sealed class TriggerSensor : Component
{
    List<Collider> inside = [];
    List<Collider> before = [];
    BoxCollider? box;

    public int Mask { get; set; }

    /// <summary>Of the sphere.</summary>
    public float Radius { get; set; }

    public event Action<Collider>? Entered;
    public event Action<Collider>? Exited;

    protected override void OnWake() => box = Node.Get<BoxCollider>();

    protected override void OnEnable() => inside.Clear();

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        (before, inside) = (inside, before);
        inside.Clear();
        var bounds = box?.Bounds ?? new Bounds(Node.Position, new(Radius));
        var gather = new Gather(this, bounds.Center);
        Run.State<CollisionWorld>().Search(bounds.Min, bounds.Max, Mask, ref gather);

        // A listener may switch the sensor off, as a bullet does on its first hit.
        for (int i = 0; i < before.Count && IsRunning; i++)
        {
            if (!inside.Contains(before[i]))
                Exited?.Invoke(before[i]);
        }
        for (int i = 0; i < inside.Count && IsRunning; i++)
        {
            if (!before.Contains(inside[i]))
                Entered?.Invoke(inside[i]);
        }
    }

    bool Holds(Collider other, Vector3 center)
    {
        if (box is null)
            return other.Touches(center, Radius);

        // Stepping to and fro between two convex shapes closes in on their nearest points.
        var near = box.ClosestPoint(other.ClosestPoint(box.ClosestPoint(other.Bounds.Center)));
        return other != box && other.Touches(near, 0.01f);
    }

    readonly struct Gather(TriggerSensor sensor, Vector3 center) : IColliderVisitor
    {
        public bool Visit(Collider collider)
        {
            if (sensor.Holds(collider, center))
                sensor.inside.Add(collider);
            return true;
        }
    }
}
