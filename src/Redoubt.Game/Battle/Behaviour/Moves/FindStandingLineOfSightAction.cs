/*
 * Searches for a spot once, at the start, then runs there and watches for arrival. Vector3.Zero
 * means that there is no spot, and OnUpdate then fails at once. Arrival within three seconds
 * succeeds; after that the hero is teleported to the spot, but the task fails.
 */
namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Steps to a spot in the hero's own slot from which it can see an enemy.</summary>
public sealed class FindStandingLineOfSightAction(Shared<int> targetLayerMask) : BaseAction
{
    const float stopDistance = 0.2f;
    const float _moveTimeout = 3;
    const float SettledRadius = 0.25f;

    readonly Collider[] hits = new Collider[128];
    bool _hasValidTarget;
    float _startMoveTime;
    Vector3 _destination;

    protected override void OnStart()
    {
        // A rooted unit may not walk, so it does not even search.
        _destination = IsRooted ? Vector3.Zero : FindSpot();
        _hasValidTarget = _destination != Vector3.Zero;
        if (!_hasValidTarget)
            return;

        Movement.SetDestination(_destination);
        _startMoveTime = Time.Now;
        Animator.PlayRun();
    }

    protected override TaskState OnUpdate()
    {
        if (!_hasValidTarget)
            return TaskState.Failure;

        if (Movement.IsReached(stopDistance))
        {
            Movement.SetRadius(SettledRadius);
            // Closes the last 0.2 or less, so that the hero stands exactly on movement's
            // destination.
            Movement.Teleport(Movement.destination);
            return TaskState.Success;
        }
        if (Time.Now - _startMoveTime <= _moveTimeout)
            return TaskState.Running;

        Log.Warning("move los failed!");
        Movement.Teleport(_destination);
        return TaskState.Failure;
    }

    protected override void OnEnd() => Animator.StopRun();

    Vector3 FindSpot()
    {
        if (_unit is not UnitDefense hero || BattleManager.Instance is not { } battle)
            return Vector3.Zero;
        if (battle.GetSlot(hero.group) is not { } slot)
            return Vector3.Zero;

        // Centred on the slot rather than on the hero, and one unit wider than the fire range that
        // the spot itself is checked with.
        int count = Collision.OverlapSphere(slot.GetPosition(), FireRange + 1, hits, targetLayerMask.Value);
        List<UnitDefense>? allies = null;
        for (int i = 0; i < count; i++)
        {
            // The hero's own colliders are no targets.
            if (hits[i].Node.IsWithin(Node))
                continue;

            // The group is fetched for the first candidate only and reused for the others.
            var spot = slot.GetStandingLineOfSight(
                hits[i].Node,
                FireRange,
                hero,
                allies ??= battle.GetGroup(hero.group)
            );
            // The first hit that yields a spot wins, in the order of the query, whether or not it
            // is the nearest.
            if (spot != Vector3.Zero)
                return spot;
        }
        return Vector3.Zero;
    }
}
