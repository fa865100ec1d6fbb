namespace Redoubt.Game.Battle.Queries;

/// <summary>Picks places on the walkable ground and measures the ways between them.</summary>
public static class NavmeshHelper
{
    public const float NoPath = -1;

    const float SnapDistance = 1;
    const float GoalSnapDistance = 3;
    const int RandomTries = 30;
    const int CircleTries = 20;
    const float RingTolerance = 1.25f;

    static ReadOnlySpan<float> RingOffsets => [0, -0.5f, 0.5f, -1, 1];

    /// <summary>Scratch space for the queries, none of which keeps a path.</summary>
    internal static NavPath SharedPath => Run.State<NavPath>();

    /// <summary>A partial path is measured like a complete one.</summary>
    public static float GetNavMeshPathLength(Vector3 from, Vector3 to) =>
        Nav.FindPath(from, to, SharedPath) ? SharedPath.Length : NoPath;

    /// <summary>Only a complete path counts, but the goal may lie a little off the ground.</summary>
    public static float GetNavMeshPathLength2(Vector3 from, Vector3 to) =>
        Nav.TrySnap(to, GoalSnapDistance, out var goal)
        && Nav.FindPath(from, goal, SharedPath)
        && SharedPath.Status == PathStatus.Complete
            ? SharedPath.Length
            : NoPath;

    public static bool HasPathToCenter(Vector3 from, Vector3 center) => Nav.Connected(from, center);

    public static float HorizontalDistance(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ(), b.XZ());

    public static float MinHorizontalDistance(Vector3 point, IReadOnlyList<Health?>? others)
    {
        float least = float.MaxValue;
        for (int i = 0; i < others?.Count; i++)
        {
            if (others[i].OrNull() is { } other)
                least = MathF.Min(least, HorizontalDistance(point, other.Node.Position));
        }
        return least;
    }

    /// <summary>A point from which the centre can be reached, or failing that the centre.</summary>
    public static Vector3 GetRandomPositionOnNavMesh(Vector3 center, float minDistance, float maxDistance)
    {
        for (int i = 0; i < RandomTries; i++)
        {
            if (TryAround(center, Rng.Range(minDistance, maxDistance), out var point) && HasPathToCenter(point, center))
                return point;
        }
        return center;
    }

    public static Vector3 GetRandomPositionOnNavMeshAwayFromUnits(
        Vector3 center,
        float minDistance,
        float maxDistance,
        IReadOnlyList<UnitBase?>? units,
        float minSeparation
    )
    {
        for (int i = 0; i < RandomTries; i++)
        {
            if (
                TryAround(center, Rng.Range(minDistance, maxDistance), out var point)
                && IsFarEnoughFromUnits(point, units, minSeparation)
            )
                return point;
        }
        return center;
    }

    public static bool IsFarEnoughFromUnits(Vector3 point, IReadOnlyList<UnitBase?>? units, float minSeparation)
    {
        for (int i = 0; i < units?.Count; i++)
        {
            if (units[i].OrNull() is { } unit && HorizontalDistance(point, unit.Node.Position) < minSeparation)
                return false;
        }
        return true;
    }

    /// <summary>A point on the circle that lies a straight walk from its centre, or failing that the centre.</summary>
    public static Vector3 SamplePosition(Vector3 center, float radius) =>
        SamplePosition2(center, radius) is (true, var point) ? point : center;

    public static (bool found, Vector3 point) SamplePosition2(Vector3 center, float radius)
    {
        for (int i = 0; i < CircleTries; i++)
        {
            if (TryAround(center, radius, out var point) && !Nav.MeetsEdge(center, point))
                return (true, point);
        }
        return (false, Vector3.Zero);
    }

    /// <summary>A spot at about a distance from a target, as far as may be from the enemies; zero for none.</summary>
    public static Vector3 FindEmptyPositionOnNavmesh(
        Health? mainTarget,
        float distance,
        IReadOnlyList<Health?>? enemies,
        float minSeparation = 0.5f,
        int samplesPerRing = 24,
        float ringJitter = 0.35f,
        float sampleMaxSnap = 1
    )
    {
        if (!mainTarget.Exists())
            return Vector3.Zero;

        var center = mainTarget.Node.Position;
        var best = Vector3.Zero;
        float bestScore = -1;
        float firstAngle = Rng.Value * MathF.Tau;
        foreach (float offset in RingOffsets)
        {
            float radius = MathF.Max(distance + offset, 0.05f);
            for (int i = 0; i < samplesPerRing; i++)
            {
                float jitter = Rng.Range(-ringJitter, ringJitter);
                float angle = firstAngle + MathF.Tau * i / samplesPerRing + jitter * 0.25f;
                if (
                    !Nav.TrySnap(center + Bearing(angle) * (radius + jitter), sampleMaxSnap, out var spot)
                    || MathF.Abs(HorizontalDistance(center, spot) - radius) > RingTolerance
                    || Nav.MeetsEdge(center, spot)
                )
                    continue;

                float score = MinHorizontalDistance(spot, enemies);
                if (score >= minSeparation && score > bestScore)
                    (best, bestScore) = (spot, score);
            }
            if (offset == 0 && bestScore >= minSeparation)
                break;
        }
        if (bestScore >= 0)
            return best;

        bool roomAhead =
            Nav.TrySnap(center + mainTarget.Node.Forward * distance, sampleMaxSnap, out var ahead)
            && MinHorizontalDistance(ahead, enemies) >= minSeparation;
        return roomAhead ? ahead : Vector3.Zero;
    }

    /// <summary>Points on arcs round the world's origin from which the slot can be reached. Angle 0 is +x, 90 is +z.</summary>
    public static List<Vector3> GetPointsInSector(
        Vector3 slot1Position,
        float distanceMin,
        float distanceMax,
        float startAngleDeg,
        float endAngleDeg,
        float gridStep
    )
    {
        List<Vector3> points = [];
        float end = (startAngleDeg > endAngleDeg ? endAngleDeg + 360 : endAngleDeg) * Maths.DegToRad;
        for (float radius = distanceMin; radius <= distanceMax; radius += gridStep)
        {
            for (float angle = startAngleDeg * Maths.DegToRad; angle <= end; angle += gridStep / radius)
            {
                if (
                    Nav.TrySnap(Bearing(angle) * radius, SnapDistance, out var at) && HasPathToCenter(at, slot1Position)
                )
                    points.Add(at);
            }
        }
        return points;
    }

    public static Vector3 RandomDirection() => Bearing(Rng.Value * MathF.Tau);

    /// <summary>The level direction at an angle in radians from +x towards +z.</summary>
    public static Vector3 Bearing(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

    static bool TryAround(Vector3 center, float distance, out Vector3 point) =>
        Nav.TrySnap(center + RandomDirection() * distance, SnapDistance, out point);
}
