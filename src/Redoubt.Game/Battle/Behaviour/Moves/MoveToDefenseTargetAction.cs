/*
 * Keeps the unit on its way to a spot within reach and in sight of the target. OnUpdate checks the
 * current destination at intervals and asks FindSpot for a new one when it no longer serves; Sees
 * is the sight test for both. It never returns success, only failure when the target is gone or
 * the unit is rooted.
 */
namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Heads for a spot from which the target can be attacked. It runs until the tree finds better to do.</summary>
public sealed class MoveToDefenseTargetAction(Shared<Node> target) : BaseAction
{
    const float minUpdateInterval = 0.5f;
    const float randomExtraInterval = 0.5f;
    const float losHeightOffset = 2;
    const int randomSampleTries = 30;
    const float RangeMargin = 0.5f;
    const float SampleRadius = 1;

    float _nextUpdateTime;

    protected override void OnStart()
    {
        // The random first delay, up to half a second, spreads the searches of units that start
        // together.
        _nextUpdateTime = Time.Now + Rng.Range(0, minUpdateInterval);
        Animator.PlayRun();
    }

    protected override TaskState OnUpdate()
    {
        // Comes before the time check, so a lost target or a root ends the move without waiting
        // for the next search.
        if (target.Value.OrNull() is not { } quarry || IsRooted)
            return TaskState.Failure;
        if (Time.Now < _nextUpdateTime)
            return TaskState.Running;

        var center = quarry.Position;
        float reach = FireRange - RangeMargin;
        var spot = Movement.destination;

        // One who has arrived and is still here cannot attack from its spot, however good that looks.
        if (!Movement.IsMoving() || Vector3.Distance(spot, center) > reach || !Sees(spot, center))
            Movement.SetDestination(FindSpot(center, reach));
        Movement.NotifyToTargetTransform(quarry);
        _nextUpdateTime = Time.Now + minUpdateInterval + Rng.Range(0, randomExtraInterval);
        return TaskState.Running;
    }

    protected override void OnEnd() => Animator.StopRun();

    Vector3 FindSpot(Vector3 center, float reach)
    {
        for (int i = 0; i < randomSampleTries; i++)
        {
            var spot = NavmeshHelper.SamplePosition(center + NavmeshHelper.RandomDirection() * reach, SampleRadius);
            if (Sees(spot, center))
                return spot;
        }
        // No sampled spot had a clear view, so head for the unit's own side of the target. A reach
        // of 9.5 gives 7.6 from its centre; a very short reach is raised to 0.6. This spot is not
        // tested for sight.
        var thisSide = (Node.Position - center).Normalized() * MathF.Max(0.8f * reach, 0.6f);
        return NavmeshHelper.SamplePosition(center + thisSide, SampleRadius);
    }

    /// <summary>
    /// Both ends are raised alike, so low obstacles do not count. A melee unit is blocked by more
    /// layers.
    /// </summary>
    bool Sees(Vector3 from, Vector3 to) =>
        RaycastHelper.HasLineOfSight(
            from + Space.Up * losHeightOffset,
            to + Space.Up * losHeightOffset,
            LayerManager.ObstaclesLayerMask | MeleeBlockers
        );
}
