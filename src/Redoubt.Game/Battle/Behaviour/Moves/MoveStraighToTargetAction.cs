/*
 * Picks a target and gives the only move order in OnStart, then reports failure, arrival or
 * progress from OnUpdate, with the run animation following the agent.
 */
namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Rushes to where the nearest enemy stood when it set off.</summary>
public sealed class MoveStraighToTargetAction(Shared<int> targetLayerMask) : BaseAction
{
    const float SearchRange = 1000;

    readonly TargetSearch search = new();
    bool _hasValidTarget;

    protected override void OnStart()
    {
        // OnStart returns no result, so this flag carries the outcome to OnUpdate. A rooted unit
        // skips the search.
        _hasValidTarget =
            !IsRooted
            && search.InRange(Node.Position, SearchRange, targetLayerMask.Value, nearestFirst: true).Count > 0;
        if (!_hasValidTarget)
            return;

        Movement.SetDestination(search.Found[0].Node.Position);
        FollowAgent();
    }

    protected override TaskState OnUpdate()
    {
        if (!_hasValidTarget)
            return TaskState.Failure;
        if (Movement.IsReached(FireRange))
            return TaskState.Success;

        FollowAgent();
        return TaskState.Running;
    }

    protected override void OnEnd() => Animator.StopRun();

    void FollowAgent()
    {
        // With no agent the comparison is false, and the run animation plays.
        if (Movement.agent?.IsStopped == true)
            Animator.StopRun();
        else
            Animator.PlayRun();
    }
}
