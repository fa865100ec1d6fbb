/*
 * After a weapon hit, gives the victim the configured effects, each with a value worked out from
 * that hit's weapon damage.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Hits poison their victim for good.</summary>
public sealed class S_Toxin : SkillMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Puff(FxColor.Poison, 0.3f).Raised(1.4f));

    protected override void OnArmed() => this.AfterWeaponHit(Poison);

    void Poison(AfterTakeHitEvent hit)
    {
        // A hit that killed, or struck something without a unit, poisons nobody.
        if (hit.victim.Unit is not { IsDead: false } victim)
            return;
        foreach (var effect in Cfg.effects)
            victim.TryAddEffect(new(effect.type) { value = hit.WeaponDamage(effect.value), interval = 1 });
        activatedFeedback?.Play();
    }
}
