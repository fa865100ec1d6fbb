/*
 * Works in two phases, told apart by _isActivated. In the first, the owner's own hits heal it;
 * when an attack stops with health low enough, the flag is set for good. From then on the healing
 * stops and each tick selects the second tree group.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Heals by its hits until it is badly hurt; then it changes its reach and its mind, and heals no more.</summary>
public sealed class S_Spectral : EnemySkill
{
    const int FirstPhase = 0;
    const int SecondPhase = 1;

    bool _isActivated;

    protected override void Dress() => Shows(Cue.Activated, Fx.Heal(FxColor.Frost, 2));

    protected override void OnArmed()
    {
        Owner.behavior?.UseTreeGroup(FirstPhase);
        Hear<AfterTakeHitEvent>(OnBusEvent);
        WhenAttackStops(OnStopAttack);
    }

    protected override void OnTick()
    {
        if (_isActivated)
            Owner.behavior?.UseTreeGroup(SecondPhase);
    }

    void OnBusEvent(AfterTakeHitEvent hit)
    {
        if (!_isActivated && hit.context.owner == Owner && Owner.health.HealPercent(Parameter("healing")))
            activatedFeedback?.Play();
    }

    void OnStopAttack()
    {
        // The parameter is in percent but HpPercent is a fraction: 40 becomes 0.4, and exactly 0.4
        // does not trigger yet.
        if (_isActivated || Owner.health.HpPercent >= Parameter("hpThreshold") / 100)
            return;

        Owner.defaultWeapons[0].finalStats.range = Parameter("meleeRange");
        _isActivated = true;
        Owner.TryAddEffect(new(Cfg.effects[0]));
    }
}
