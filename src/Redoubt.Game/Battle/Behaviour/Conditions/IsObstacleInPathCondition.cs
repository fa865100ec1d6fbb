namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>Something on the mask stands straight ahead within the weapon's range.</summary>
public sealed class IsObstacleInPathCondition(Shared<Node> door, int obstacleMask) : BaseConditional
{
    protected override TaskState OnUpdate()
    {
        if (!Collision.Raycast(RaycastHelper.GetAimPosition(Node), Node.Forward, out var hit, _range, obstacleMask))
            return TaskState.Failure;

        door.Value = hit.Node;
        return TaskState.Success;
    }
}
