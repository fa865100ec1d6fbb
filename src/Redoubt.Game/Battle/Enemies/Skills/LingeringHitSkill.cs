namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>A hit of the owner's weapon goes on hurting, each second by a percent of that weapon's damage.</summary>
public abstract class LingeringHitSkill : EnemySkill
{
    protected virtual EffectParams Linger(EffectConfig effect) => Ticking(effect);

    protected sealed override void OnArmed() => Hear<AfterTakeHitEvent>(OnBusEvent);

    void OnBusEvent(AfterTakeHitEvent hit)
    {
        if (hit.context.weapon is not { } weapon || weapon.Owner != Owner)
            return;
        if (hit.victim is not { IsDead: false, Unit: { } victim })
            return;

        foreach (var effect in Cfg.effects)
            victim.TryAddEffect(Linger(effect) with { value = effect.value / 100 * weapon.finalStats.damage });
        activatedFeedback?.Play();
    }
}
