namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>An action that first turns the unit, or one joint of it, to its target.</summary>
public abstract class FacingAction : BaseAction
{
    const float rotateSpeed = 360;
    const float angleThreshold = 5;

    Node _jntRotateTransform = null!;

    /// <summary>The descendant that turns in place of the whole unit, such as a turret's head.</summary>
    public string? jntRotateName { get; init; }

    /// <summary>Turns a node towards a point by one frame's worth, and tells whether it now faces it.</summary>
    public static bool TurnTowards(Node node, Vector3 point)
    {
        var offset = (point - node.Position).Flat();
        if (offset.LengthSquared() <= 0.0001f)
            return true;

        var look = Space.LookRotation(offset);
        if (node.Rotation != look)
            node.Rotation = Space.RotateTowards(node.Rotation, look, rotateSpeed * Time.Delta);
        return Space.Angle(node.Forward, offset) <= angleThreshold;
    }

    protected bool Face(Node target) => TurnTowards(_jntRotateTransform, target.Position);

    protected override void OnWake()
    {
        base.OnWake();
        _jntRotateTransform = (string.IsNullOrEmpty(jntRotateName) ? null : Node.FindDeep(jntRotateName)) ?? Node;
    }
}
