/*
 * Stores a node's pose relative to its parent and derives the world pose from it. Setters of world
 * values convert into the parent's space and end in the local setters, which call MarkMoved to
 * flag the node and all below it. Readers go through Posed, which refreshes the ancestors first
 * and then clears the node's own flag.
 */
namespace Redoubt.Engine.Scenes;

// The world pose is worked out when it is read, and kept until the node or an ancestor moves.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 position;
    Quaternion rotation;
    Vector3 worldScale;
    bool hasMoved = true;
    int poseStamp;

    public Vector3 LocalPosition
    {
        get
        {
            RectOrNull?.Settle();
            return localPosition;
        }
        set
        {
            RectOrNull?.Settle();
            PlaceAt(value);
            // Comes after the position is stored, so that the rectangle can read the new one.
            OnPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get
        {
            RectOrNull?.Settle();
            return Posed().position;
        }
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().rotation;
        // World rotation is parent times local, so the parent's is undone from the left. The
        // conjugate is the inverse only for unit quaternions.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale
    {
        get => Posed().worldScale;
        set => LocalScale = Parent == null ? value : Unscale(value, Parent.WorldScale);
    }

    /// <summary>In degrees.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Space.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Space.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Space.Forward);
        set => Rotation = Space.LookRotation(value);
    }

    public Vector3 Right => Rotation.Rotate(Space.Right);
    public Vector3 Up => Rotation.Rotate(Space.Up);

    /// <summary>Changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int PoseStamp => Posed().poseStamp;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Reading WorldScale first also refreshes the rotation and position fields used after
            // it.
            var matrix = Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>
    /// Position is evaluated first, which brings the rotation and worldScale fields up to date.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation.Rotate(localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position), worldScale);

    public void LookAt(Vector3 point)
    {
        // A zero direction has no heading, so the node keeps its rotation.
        if (point != Position)
            Forward = point - Position;
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Space.Euler(euler));

    /// <summary>The local position as last laid out, for the layout's own use.</summary>
    internal Vector3 PlacedAt => localPosition;

    /// <summary>
    /// Leaves out OnPositionSet, so that placing the node does not call back into its rectangle.
    /// </summary>
    internal void PlaceAt(Vector3 local)
    {
        localPosition = local;
        MarkMoved();
    }

    partial void OnPositionSet();

    /// <summary>
    /// A zero axis leaves the value as it is instead of dividing by it: 6 under scale 2 gives 3,
    /// and under 0 gives 6.
    /// </summary>
    static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        new(scale.X == 0 ? v.X : v.X / scale.X, scale.Y == 0 ? v.Y : v.Y / scale.Y, scale.Z == 0 ? v.Z : v.Z / scale.Z);

    void MarkMoved()
    {
        // Stopping here relies on all nodes below a marked one being marked already, which Posed
        // upholds by refreshing the parent first. Watchers thus hear only of the first move since
        // the last refresh.
        if (hasMoved)
            return;

        hasMoved = true;
        TellWatchers();
        foreach (var child in children)
            child.MarkMoved();
    }

    Node Posed()
    {
        // The parent's Posed call must come before its raw fields are read. With an unrotated
        // parent at X 10 and scale 2, a local X of 1 gives 10 + 1 * 2 = 12.
        if (!hasMoved)
            return this;

        (position, rotation, worldScale) =
            Parent == null
                ? (localPosition, localRotation, localScale)
                : (
                    Parent.Posed().position + Parent.rotation.Rotate(localPosition * Parent.worldScale),
                    Parent.rotation * localRotation,
                    Parent.worldScale * localScale
                );
        hasMoved = false;
        // Counts refreshes, not moves: several moves between two reads raise it once.
        poseStamp++;
        return this;
    }
}
