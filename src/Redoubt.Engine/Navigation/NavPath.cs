/*
 * Holds a path in one reusable list, filled by Begin, Add for each turn, then End; the status
 * reads Failed from Begin until End.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Engine.Navigation;

/// <summary>A way over the ground, from its start through its turns to its end. Made to be filled many times.</summary>
public sealed class NavPath
{
    readonly List<Vector3> corners = new(16);

    public PathStatus Status { get; private set; }

    /// <summary>
    /// Views the list's own storage, so refilling the path makes it stale.
    /// </summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        float length = 0;
        // From the last corner no leg is left, so the sum is zero.
        for (int i = corner + 1; i < corners.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    internal void Clear()
    {
        corners.Clear();
        Status = PathStatus.Failed;
    }

    internal void Begin(Vector2 start)
    {
        Clear();
        corners.Add(start.Lift());
    }

    internal void Add(Vector2 corner)
    {
        // Throws on an empty list, hence Begin first. Skipping a repeat leaves one corner when
        // start and end coincide.
        if (corners[^1] != corner.Lift())
            corners.Add(corner.Lift());
    }

    internal void End(Vector2 end, PathStatus status)
    {
        Add(end);
        Status = status;
    }
}
