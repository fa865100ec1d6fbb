/*
 * Watches the owner's health on each tick and gives it the record's first effect the first time
 * the health drops below a threshold.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Changes its owner's form, once, when it is badly hurt.</summary>
public sealed class S_BlubberPhase2 : EnemySkill
{
    bool _isActivated;

    protected override void Dress() =>
        Shows(Cue.Activated, Fx.Shockwave(FxColor.Poison, 5), EnemySounds.Roar, Shake.Medium);

    protected override void OnTick()
    {
        // HpPercent is a share and the parameter a percent: 40 becomes 0.4, and a health of
        // exactly 0.4 does not trigger yet.
        if (_isActivated || Owner.health.HpPercent >= Parameter("hpPercent") / 100)
            return;

        _isActivated = true;
        Owner.TryAddEffect(Ticking(Cfg.effects[0]));
        activatedFeedback?.Play();
    }
}
