namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>The door ahead is the first one on the unit's way, not merely one that it is passing.</summary>
public sealed class IsCrossDoorCondition(Shared<Node> doorToAttack, Shared<Node> targetToTrace, int doorLayerMask)
    : PolledCondition(0.15f, 0.25f)
{
    protected override bool Check()
    {
        var movement = _unit.movement;
        var end =
            !movement.IsMoving() && targetToTrace.Value.OrNull() is { } target ? target.Position : movement.destination;
        var door = NavMeshDoorChecker.PathRequiresDoor(Node.Position, end, doorLayerMask, doorToAttack.Value);
        return door is not null && door == doorToAttack.Value;
    }
}
