/*
 * Picks one slot at the start, runs there and succeeds on arrival. _recentSlots outlives each run,
 * which keeps the unit from going back and forth between two neighbouring slots. OnUpdate fails as
 * soon as the battle is gone or the unit is rooted, but looks for arrival only at intervals.
 */
namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Wanders to the nearest slot outside the squad's own that it has not visited lately.</summary>
public sealed class MoveAroundAction : BaseAction
{
    const float minUpdateInterval = 0.2f;
    const float randomExtraInterval = 0.3f;
    const float ArrivalDistance = 0.5f;
    const int Memory = 3;

    readonly Queue<SlotDefense> _recentSlots = [];
    float _nextUpdateTime;

    protected override void OnStart()
    {
        if (BattleManager.Instance is not { } battle || IsRooted)
            return;

        // A random first delay spreads the checks of units that set off together.
        _nextUpdateTime = Time.Now + Rng.Range(0, minUpdateInterval);
        Animator.PlayRun();
        var slots = battle.UnitCmdController.Slots;
        // Slots that are not spawns and not remembered come first; when none is left, the nearest
        // spawn slot serves, remembered or not.
        var next =
            Nearest(slots.Where(slot => !slot.spawn && !_recentSlots.Contains(slot)))
            ?? Nearest(slots.Where(slot => slot.spawn));
        if (next is null)
            return;

        Movement.SetDestination(next.GetPosition());
        _recentSlots.Enqueue(next);
        // A fourth entry pushes out the oldest, which may then be chosen again.
        if (_recentSlots.Count > Memory)
            _recentSlots.Dequeue();
    }

    protected override TaskState OnUpdate()
    {
        if (BattleManager.Instance is null || IsRooted)
            return TaskState.Failure;
        if (Time.Now < _nextUpdateTime)
            return TaskState.Running;
        if (Movement.IsReached(ArrivalDistance))
            return TaskState.Success;

        // The next look comes 0.2 to 0.5 seconds later.
        _nextUpdateTime = Time.Now + minUpdateInterval + Rng.Range(0, randomExtraInterval);
        return TaskState.Running;
    }

    protected override void OnEnd() => Animator.StopRun();

    /// <summary>
    /// Squared distances rank the same as real ones. An empty sequence gives null, which the
    /// fallback in OnStart relies on.
    /// </summary>
    SlotDefense? Nearest(IEnumerable<SlotDefense> slots) =>
        slots.MinBy(slot => Vector3.DistanceSquared(slot.GetPosition(), Node.Position));
}
