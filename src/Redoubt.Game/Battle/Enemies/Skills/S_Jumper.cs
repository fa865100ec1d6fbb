/*
 * Tries to leap on each tick while not held, and also at the moment an attack stops. Both ways go
 * through CheckDoJump, which checks the cooldown and readiness.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Leaps to a free spot in any direction, whenever it can.</summary>
public sealed class S_Jumper : LeapSkill
{
    const float ShortestShare = 2 / 3f;
    const float Elbowroom = 0.75f;

    static readonly Leap Bound = new(Crouch: 0.26f, Flight: 0.74f, Recovery: 0.333f, TurnRate: 12, HoldsTree: true);

    protected override void OnArmed()
    {
        WaitOutAttacks();
        WhenAttackStops(CheckDoJump);
    }

    protected override void OnTick()
    {
        if (!IsHeld)
            CheckDoJump();
    }

    void CheckDoJump()
    {
        if (!IsDue || !_readyTeleport)
            return;

        // Looks in a ring and not a disc, so a leap is never a mere hop: a Range of 9 gives spots
        // 6 to 9 away.
        var landing = NavmeshHelper.GetRandomPositionOnNavMeshAwayFromUnits(
            Owner.Position,
            ShortestShare * Range,
            Range,
            BattleManager.Instance?.Node.GetAllInChildren<UnitBase>(),
            Elbowroom
        );
        // Without a spot no leap starts, and a later call tries again.
        if (landing != Vector3.Zero)
            PullToPosition(landing, Bound, () => landing);
    }
}
