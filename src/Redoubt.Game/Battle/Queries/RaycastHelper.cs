/*
 * Collects the Health of living targets from physics overlaps and narrows the lists by shape or
 * sight. The list-filling queries go through the first FindTargetsInRange, which empties the
 * caller's list and drops colliders whose node has no living Health; the cone, rectangle and sight
 * variants then sift that list in place with Keep. FindFirstTargetWithLOS scans the overlap itself
 * so that it can stop early. Results hold one entry per collider, so a node with two colliders in
 * range is listed twice.
 */
namespace Redoubt.Game.Battle.Queries;

/// <summary>
/// Finds living combatants and tests sight. The caller owns the buffers, so nothing is allocated, and a query looks
/// at no more colliders than its buffer holds.
/// </summary>
public static class RaycastHelper
{
    const float EyeHeight = 0.5f;
    const float AimShare = 0.75f;
    const float ShortestSightLine = 0.01f;

    public static void FindTargetsInRange(
        Vector3 origin,
        float range,
        Collider[] hits,
        int layerMask,
        List<Health> results,
        bool sortDistance = false,
        bool ignoreInvisible = false
    )
    {
        results.Clear();
        int count = Collision.OverlapSphere(origin, range, hits, layerMask);
        // Only the first count slots belong to this query; later ones may still hold colliders
        // from an earlier use of the buffer.
        for (int i = 0; i < count; i++)
        {
            if (Living(hits[i]) is { } health && !(ignoreInvisible && IsInvisible(health)))
                results.Add(health);
        }
        if (sortDistance)
            SortByDistanceNonAlloc(origin, results);
    }

    public static void FindTargetsInRange(
        Node origin,
        float range,
        Collider[] hits,
        int layerMask,
        List<Health> results,
        bool sortDistance = false,
        bool ignoreInvisible = false
    ) => FindTargetsInRange(origin.Position, range, hits, layerMask, results, sortDistance, ignoreInvisible);

    public static void FindTargetsAroundPositionWithLOS(
        int targetLayerMask,
        Vector3 fromPosition,
        float radius,
        Collider[] hits,
        List<Health> results
    )
    {
        // The raised eye is both the centre of the search and the start of the sight lines, which
        // run level at its height.
        var eye = fromPosition + Space.Up * EyeHeight;
        FindTargetsInRange(eye, radius, hits, targetLayerMask, results);
        Keep(results, eye, static (eye, target) => HasLineOfSight(eye, target, LayerManager.ObstaclesLayerMask));
    }

    public static Health? FindFirstTargetWithLOS(
        int targetLayerMask,
        Vector3 fromPosition,
        float radius,
        Collider[] hits
    )
    {
        // Returns the first match in the overlap's order, which need not be the nearest.
        var eye = fromPosition + Space.Up * EyeHeight;
        int count = Collision.OverlapSphere(eye, radius, hits, targetLayerMask);
        for (int i = 0; i < count; i++)
        {
            if (Living(hits[i]) is { } health && HasLineOfSight(eye, health.Node, LayerManager.ObstaclesLayerMask))
                return health;
        }
        return null;
    }

    /// <param name="angle">The whole width of the cone, in degrees.</param>
    public static void FindTargetsInRangeAndAngle(
        int targetLayerMask,
        Vector3 fromPosition,
        float radius,
        Vector3 direction,
        float angle,
        Collider[] hits,
        List<Health> results
    )
    {
        FindTargetsInRange(fromPosition, radius, hits, targetLayerMask, results);
        // Half the angle lies on each side, so 90 accepts targets up to 45 degrees off the
        // direction. The offset is flattened but the direction is not, so callers need to pass a
        // level one.
        Keep(
            results,
            (fromPosition, direction, half: angle / 2),
            static (cone, target) =>
                Space.Angle(cone.direction, (target.Position - cone.fromPosition).Flat()) <= cone.half
        );
    }

    public static void FindTargetsInRectangle(
        int targetLayerMask,
        Vector3 fromPosition,
        float length,
        float width,
        Vector3 direction,
        Collider[] hits,
        List<Health> results
    )
    {
        float half = width / 2;
        // The sphere must reach the rectangle's far corners: length 4 and width 6 give a half of 3
        // and a radius of 5.
        FindTargetsInRange(fromPosition, float.Hypot(length, half), hits, targetLayerMask, results);
        Keep(
            results,
            (fromPosition, forward: direction.Flat().Normalized(), length, half),
            static (lane, target) =>
            {
                // Targets are judged by their node's position, so a body that merely overlaps the
                // edge is dropped. With forward along +z, an offset of (-1, 0, 3) gives along 3
                // and across 1.
                var offset = (target.Position - lane.fromPosition).Flat();
                float along = Vector3.Dot(lane.forward, offset);
                float across = MathF.Abs(Vector3.Dot(Vector3.Cross(Space.Up, lane.forward), offset));
                return along >= 0 && along <= lane.length && across <= lane.half;
            }
        );
    }

    public static bool HasLineOfSight(Vector3 from, Vector3 to, int obstacleMask)
    {
        float distance = Vector3.Distance(from, to);
        // Points closer than 0.01 count as in sight without a ray, as the gap hardly gives a
        // direction. The ray ends at the target's distance, so an obstacle behind it does not
        // block.
        return distance < ShortestSightLine || !Collision.Raycast(from, to - from, out _, distance, obstacleMask);
    }

    /// <summary>Along a level line at the height of <paramref name="fromPosition"/>.</summary>
    public static bool HasLineOfSight(Vector3 fromPosition, Node? target, int obstacleMask) =>
        target.Exists() && HasLineOfSight(fromPosition, target.Position with { Y = fromPosition.Y }, obstacleMask);

    /// <summary>Three quarters of the way up the target's collider.</summary>
    public static Vector3 GetAimPosition(Node target) => GetAimPosition(target, target.Get<Collider>());

    /// <summary>For a caller that keeps the target's collider at hand, and so spares looking it up.</summary>
    public static Vector3 GetAimPosition(Node target, Collider? body) =>
        body?.Bounds is { } bounds
            ? bounds.Center with
            {
                Y = bounds.Min.Y + AimShare * bounds.Size.Y,
            }
            : target.Position;

    /// <summary>A selection sort, nearest first; it does not keep equals in their order.</summary>
    public static void SortByDistanceNonAlloc(Vector3 origin, List<Health> targets)
    {
        const int OnStack = 256;
        // Up to 256 distances sit on the stack, and only a longer list allocates. Squared
        // distances sort the same way and spare the roots.
        var distances = targets.Count <= OnStack ? stackalloc float[targets.Count] : new float[targets.Count];
        for (int i = 0; i < distances.Length; i++)
            distances[i] = Vector3.DistanceSquared(origin, targets[i].Node.Position);

        // Both lists are swapped together so that an index means the same target in each.
        // Distances 9, 1, 4 become 1, 9, 4 and then 1, 4, 9; the last slot needs no pass of its
        // own.
        for (int i = 0; i < distances.Length - 1; i++)
        {
            int nearest = i;
            for (int j = i + 1; j < distances.Length; j++)
            {
                if (distances[j] < distances[nearest])
                    nearest = j;
            }
            (distances[i], distances[nearest]) = (distances[nearest], distances[i]);
            (targets[i], targets[nearest]) = (targets[nearest], targets[i]);
        }
    }

    /// <summary>Lets every picture and text under an interface root take taps, or none of them.</summary>
    public static void UIEnableAllRaycastTargets(Node root, bool value)
    {
        // Inactive graphics are included, so those shown later already follow the setting.
        foreach (var graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Node.Rect.BlocksPointer = value;
    }

    static Health? Living(Collider collider) => collider.Node.Get<Health>() is { IsDead: false } health ? health : null;

    /// <summary>
    /// A target without a unit or an effect controller counts as visible, since null does not equal
    /// true.
    /// </summary>
    static bool IsInvisible(Health health) => health.Unit?.effectController?.IsInvisible == true;

    /// <summary>
    /// Compacts the list in place and keeps its order. The write index never passes the read index,
    /// so no unread entry is overwritten: if B fails in A, B, C, then C moves to slot 1 and the
    /// tail is cut. The shape travels as an argument so that the callers' lambdas can be static and
    /// capture nothing.
    /// </summary>
    static void Keep<TShape>(List<Health> targets, TShape shape, Func<TShape, Node, bool> passes)
    {
        int kept = 0;
        for (int i = 0; i < targets.Count; i++)
        {
            if (passes(shape, targets[i].Node))
                targets[kept++] = targets[i];
        }
        targets.RemoveRange(kept, targets.Count - kept);
    }
}
