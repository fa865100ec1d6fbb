namespace Redoubt.Engine.Physics;

/// <summary>Where a cast met a collider: the point on its surface, and how far the cast had travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
