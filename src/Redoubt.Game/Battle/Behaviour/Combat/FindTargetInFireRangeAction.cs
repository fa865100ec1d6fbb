namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>Keeps the target on the nearest enemy in sight, beside other tasks. It never ends by itself.</summary>
public sealed class FindTargetInFireRangeAction(UnitVariables shared) : BaseAction
{
    readonly TargetSearch search = new();

    protected override TaskState OnUpdate()
    {
        shared.Target.Value = NearestInSight(
            search,
            FireRange,
            shared.TargetLayerMask.Value,
            shared.ObstacleLayerMask.Value
        );
        return TaskState.Running;
    }
}
