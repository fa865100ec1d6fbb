namespace Redoubt.Game.Battle.Queries;

/// <summary>Paths run straight through closed doors; this tells which door a path would meet.</summary>
public static class NavMeshDoorChecker
{
    public static bool IsValidPosition(Vector3 point) =>
        float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    /// <param name="doorAreaMask">The physics layers of doors.</param>
    /// <param name="doorDefault">The answer when the path goes nowhere.</param>
    public static Node? PathRequiresDoor(Vector3 from, Vector3 to, int doorAreaMask, Node? doorDefault)
    {
        var path = NavmeshHelper.SharedPath;
        if (!IsValidPosition(from) || !IsValidPosition(to) || !Nav.FindPath(from, to, path))
            return null;

        var corners = path.Corners;
        if (corners.Length < 2)
            return doorDefault;

        for (int i = 1; i < corners.Length; i++)
        {
            if (SegmentCrossesDoor(corners[i - 1], corners[i], doorAreaMask) is { } door)
                return door;
        }
        return null;
    }

    public static Node? SegmentCrossesDoor(Vector3 a, Vector3 b, int doorAreaMask)
    {
        var along = (b - a).Flat();
        return Collision.Raycast(a + Space.Up, along, out var hit, along.Length(), doorAreaMask) ? hit.Node : null;
    }
}
