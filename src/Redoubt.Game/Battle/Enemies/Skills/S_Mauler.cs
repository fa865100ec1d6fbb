/*
 * Acts on the movement's own event: while the owner walks towards a target at middle distance, it
 * leaps to a free spot beside it.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Pounces on the hero that it is walking towards.</summary>
public sealed class S_Mauler : LeapSkill
{
    const float TooNear = 3;
    const float PounceDistance = 2.5f;

    static readonly Leap Bound = new(Crouch: 0, Flight: 0.5f, Recovery: 0, TurnRate: 10, HoldsTree: true);

    protected override void OnArmed()
    {
        Owner.movement.OnMovingToTargetTransform += OnMovingToTargetTransform;
        // Without this the movement would go on calling a skill that has ended.
        AtEnd(() => Owner.movement.OnMovingToTargetTransform -= OnMovingToTargetTransform);
    }

    void OnMovingToTargetTransform(Node target)
    {
        float distance = Vector3.Distance(Owner.Position, target.Position);
        // With a Range of 8 it leaps from between 3 and 8 away, but not at exactly either.
        if (!IsDue || distance <= TooNear || distance >= Range)
            return;
        if (TargetsWithin(Anywhere, nearestFirst: true) is not { Count: > 0 } heroes)
            return;

        var landing = NavmeshHelper.FindEmptyPositionOnNavmesh(target.Get<Health>(), PounceDistance, heroes);
        // The position is read at each call, so it keeps up with a target that moves.
        if (landing != Vector3.Zero)
            PullToPosition(landing, Bound, () => target.Position);
    }
}
