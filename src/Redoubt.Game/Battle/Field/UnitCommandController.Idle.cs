namespace Redoubt.Game.Battle.Field;

// Groups with nothing to shoot at walk back to their places, and then stand at ease.
public sealed partial class UnitCommandController
{
    const float RecenterPeriod = 0.5f;
    const float RelaxPeriod = 1;
    const float CalmSeconds = 2.5f;
    const float RelaxMargin = 5;

    // A last attack in the far future marks a unit as recentred, and one just short of it as relaxed too.
    // Its next real attack wipes both marks.
    const float Recentred = 1_000_000;
    const float Relaxed = Recentred - 1;

    readonly TargetSearch search = new();

    IEnumerator CoRecenter()
    {
        while (true)
        {
            yield return WaitForSecondsCache.Get(RecenterPeriod);
            foreach (var unit in battle.unitDefenses)
            {
                if (IsOutOfTheFight(unit) && GetSlot(unit.group) is { } slot)
                    Recenter(slot);
            }
        }
    }

    IEnumerator CoRelax()
    {
        while (true)
        {
            yield return WaitForSecondsCache.Get(RelaxPeriod);
            foreach (var unit in battle.unitDefenses)
            {
                if (!IsStanding(unit) || unit.lastAttackTime <= Recentred || Rng.Value < 0.5f)
                    continue;
                if (HasEnemyWithin(unit, unit.baseRange + RelaxMargin))
                    continue;

                unit.lastAttackTime = Relaxed;
                unit.animator.PlayRelax();
            }
        }
    }

    static bool IsStanding(UnitDefense unit) => !unit.IsDead && !unit.movement.IsMoving();

    bool IsOutOfTheFight(UnitDefense unit) =>
        IsStanding(unit)
        && Time.Now - unit.lastAttackTime > CalmSeconds
        && !(unit.targetBehavior is { IsActive: true } && HasEnemyWithin(unit, unit.baseRange));

    bool HasEnemyWithin(UnitDefense unit, float range) =>
        search.InRange(unit.Position, range, LayerManager.EnemiesLayerMask).Count > 0;

    void Recenter(SlotDefense slot)
    {
        slot.ResetPositions();
        foreach (var unit in battle.GetGroup(slot.Id))
        {
            unit.lastAttackTime = Time.Now + Recentred;
            if (!unit.IsMovingByControl)
                unit.MoveByControl(slot, recenter: true);
        }
    }
}
