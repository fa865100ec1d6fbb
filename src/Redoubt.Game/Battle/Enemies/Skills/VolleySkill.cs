/*
 * Shared base for skills that shoot at whole squads; a subclass sets the damage and whether one
 * squad is enough. Each due tick gathers victims afresh into a reused buffer and attacks them. The
 * cooldown restarts only after a volley, so with nobody in sight it looks again on the next tick.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Fires the reserve weapon at every hero of the squads in sight.</summary>
public abstract class VolleySkill : EnemySkill
{
    readonly List<UnitBase> _unitDefensesBuffer = [];
    Weapon _weapon = null!;

    protected abstract float DamagePercent { get; }
    protected abstract bool FirstSquadOnly { get; }

    protected override void OnArmed()
    {
        _weapon = ArmReserve(DamagePercent);
        _weapon.Node.SetActive(true);
        _weapon.effect = Cfg.effects[0];
    }

    protected override void OnTick()
    {
        if (!IsDue)
            return;

        GatherVictims();
        if (_unitDefensesBuffer.Count == 0)
            return;

        // Two visible heroes of one squad each add the whole squad, so repeats are dropped here.
        foreach (var victim in _unitDefensesBuffer.Distinct())
            _weapon.Attack(victim.Node, attackDuration: 1);
        ResetCooldown();
        activatedFeedback?.Play();
    }

    void GatherVictims()
    {
        _unitDefensesBuffer.Clear();
        foreach (var target in TargetsWithin(Range))
        {
            if (
                target.Unit is not { } unit
                || !RaycastHelper.HasLineOfSight(Owner.GetEyePosition(), unit.Node, LayerManager.ObstaclesLayerMask)
            )
                continue;

            // One visible member is enough: the squad is added without a sight check on the
            // others.
            if (unit is UnitDefense)
                _unitDefensesBuffer.AddRange(BattleManager.Instance!.GetGroup(unit.group));
            else
                _unitDefensesBuffer.Add(unit);
            if (FirstSquadOnly)
                return;
        }
    }
}
