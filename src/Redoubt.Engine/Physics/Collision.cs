namespace Redoubt.Engine.Physics;

/// <summary>Queries on the enabled colliders, triggers included. A mask has one bit for each layer to search.</summary>
public static class Collision
{
    const float Farthest = 100_000;

    static CollisionWorld World => Run.State<CollisionWorld>();

    /// <summary>Fills the buffer with colliders that touch the sphere, and says how many it wrote.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] buffer, int mask)
    {
        var overlap = new Overlap(center, radius, buffer);
        if (buffer.Length > 0)
            World.Search(center - new Vector3(radius), center + new Vector3(radius), mask, ref overlap);
        return overlap.Count;
    }

    /// <summary>The first collider along a ray. Those that contain its origin are passed over.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, int mask) =>
        SphereCast(origin, 0, direction, out hit, distance, mask);

    /// <summary>The first collider in a moving sphere's way. Those that it starts in are passed over.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance,
        int mask
    )
    {
        var first = new FirstHit(new Cast(origin, radius, direction, distance));
        first.Cast.Search(mask, ref first);
        hit = first.Collider is null ? default : first.Cast.HitOn(first.Collider, first.Distance);
        return first.Collider is not null;
    }

    /// <summary>Every collider that a moving sphere touches, in no order; those that it starts in at distance 0.</summary>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        RayHit[] buffer,
        float distance,
        int mask
    )
    {
        var all = new AllHits(new Cast(origin, radius, direction, distance), buffer);
        if (buffer.Length > 0)
            all.Cast.Search(mask, ref all);
        return all.Count;
    }

    readonly struct Cast(Vector3 origin, float radius, Vector3 direction, float distance)
    {
        readonly float radius = MathF.Max(radius, 0);
        readonly Vector3 direction = Vector3.Normalize(direction);

        public float Length { get; } = MathF.Min(distance, Farthest);

        public void Search<T>(int mask, ref T visitor)
            where T : IColliderVisitor
        {
            if (!float.IsFinite(direction.X))
                return;

            var end = origin + direction * Length;
            var girth = new Vector3(radius);
            World.Search(Vector3.Min(origin, end) - girth, Vector3.Max(origin, end) + girth, mask, ref visitor);
        }

        public bool StartsIn(Collider collider) => collider.Touches(origin, radius);

        public float DistanceTo(Collider collider) => collider.Sweep(origin, direction, radius);

        public RayHit HitOn(Collider collider, float at) =>
            new(collider, collider.ClosestPoint(origin + direction * at), at);
    }

    struct Overlap(Vector3 center, float radius, Collider[] buffer) : IColliderVisitor
    {
        public int Count;

        public bool Visit(Collider collider)
        {
            if (collider.Touches(center, radius))
                buffer[Count++] = collider;
            return Count < buffer.Length;
        }
    }

    struct FirstHit(Cast cast) : IColliderVisitor
    {
        public readonly Cast Cast = cast;
        public float Distance = cast.Length;
        public Collider? Collider;

        public bool Visit(Collider collider)
        {
            float at = Cast.DistanceTo(collider);
            if (at <= Distance && !Cast.StartsIn(collider))
                (Distance, Collider) = (at, collider);
            return true;
        }
    }

    struct AllHits(Cast cast, RayHit[] buffer) : IColliderVisitor
    {
        public readonly Cast Cast = cast;
        public int Count;

        public bool Visit(Collider collider)
        {
            float at = Cast.StartsIn(collider) ? 0 : Cast.DistanceTo(collider);
            if (at <= Cast.Length)
                buffer[Count++] = Cast.HitOn(collider, at);
            return Count < buffer.Length;
        }
    }
}
