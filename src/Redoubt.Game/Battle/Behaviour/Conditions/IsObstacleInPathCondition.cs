namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>Something on the mask stands straight ahead within the weapon's range.</summary>
public sealed class IsObstacleInPathCondition(Shared<Node> door, int obstacleMask) : BaseConditional
{
    /// <summary>A giant would otherwise look straight over a door, and walk through it.</summary>
    const float HighestLook = 2;

    /// <summary>Walkers ask this every frame, so the unit's own collider is looked up once it has one.</summary>
    Collider? body;

    protected override TaskState OnUpdate()
    {
        var eye = RaycastHelper.GetAimPosition(Node, body ??= Node.Get<Collider>());
        eye.Y = MathF.Min(eye.Y, HighestLook);
        if (!Collision.Raycast(eye, Node.Forward, out var hit, _range, obstacleMask))
            return TaskState.Failure;

        door.Value = hit.Node;
        return TaskState.Success;
    }
}
