namespace Redoubt.Game.Battle.Queries;

/// <summary>The two buffers that a searcher reuses. Each search refills and returns the same list.</summary>
public sealed class TargetSearch
{
    const int MostColliders = 128;

    Collider[]? hits;

    public List<Health> Found { get; } = [];

    /// <summary>Made at first use: most owners never search.</summary>
    public Collider[] Hits => hits ??= new Collider[MostColliders];

    public List<Health> InRange(
        Vector3 centre,
        float range,
        int mask,
        bool nearestFirst = false,
        bool seeInvisible = false
    )
    {
        RaycastHelper.FindTargetsInRange(centre, range, Hits, mask, Found, nearestFirst, !seeInvisible);
        return Found;
    }

    public List<Health> InSight(Vector3 centre, float radius, int mask)
    {
        RaycastHelper.FindTargetsAroundPositionWithLOS(mask, centre, radius, Hits, Found);
        return Found;
    }

    public Health? FirstInSight(Vector3 centre, float radius, int mask) =>
        RaycastHelper.FindFirstTargetWithLOS(mask, centre, radius, Hits);

    /// <summary>The angle is the cone's whole opening, in degrees.</summary>
    public List<Health> InCone(Vector3 tip, Vector3 direction, float radius, float angle, int mask)
    {
        RaycastHelper.FindTargetsInRangeAndAngle(mask, tip, radius, direction, angle, Hits, Found);
        return Found;
    }

    public List<Health> InRectangle(Vector3 start, Vector3 direction, float length, float width, int mask)
    {
        RaycastHelper.FindTargetsInRectangle(mask, start, length, width, direction, Hits, Found);
        return Found;
    }
}
