/*
 * Adds up the damage that the owner takes and, once the sum reaches a share of full health, fires
 * the reserve weapon at targets in sight. With nobody in sight the sum is kept for the next hit.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Answers each share of health that it loses with a volley of spikes.</summary>
public sealed class S_Urchin : EnemySkill
{
    Weapon _weapon = null!;
    float _lostHpAccum;

    protected override void Dress() => Shows(Cue.Activated, Fx.Shatter(FxColor.Arcane, 1.2f), FeedbackStep.Punch(0.3f));

    protected override void OnArmed()
    {
        _weapon = ArmReserve(Parameter("damagePercent"));
        Owner.health.OnDamageApplied += OnDamageApplied;
        AtEnd(() => Owner.health.OnDamageApplied -= OnDamageApplied);
    }

    void OnDamageApplied(float damage)
    {
        _lostHpAccum += damage;
        float threshold = Parameter("hpLossPercent") / 100 * Owner.health.hpMax;
        if (threshold <= 0 || _lostHpAccum < threshold)
            return;
        if (Search.InSight(Owner.Position, Range, targetLayerMask) is not { Count: > 0 } targets)
            return;

        // One volley per hit, and the rest carries over: with a threshold of 20, damage of 45
        // leaves 25.
        _lostHpAccum -= threshold;
        foreach (var target in targets.Take((int)Parameter("spikeCount")))
            _weapon.Attack(target.Node, attackDuration: 1);
        activatedFeedback?.Play();
    }
}
