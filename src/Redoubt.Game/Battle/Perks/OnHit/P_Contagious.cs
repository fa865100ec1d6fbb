/*
 * Builds one poison effect from the weapon hit and the value of the S_Toxin skill, which is read
 * once at the start, and offers it to each unit found within Range of the hit.
 */
using Redoubt.Game.Battle.Skills.Heroes;

namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Hits poison everyone around their victim for good, as strongly as the toxin skill does.</summary>
public sealed class P_Contagious : WeaponHitPerk
{
    float _valueFromSToxin;

    protected override void Dress() => this.On(Cue.Target, Looks.Sized(() => Fx.Shockwave(FxColor.Poison, Range)));

    protected override void OnStart()
    {
        base.OnStart();
        // Without a record for S_Toxin the value is 0, and the perk still runs.
        _valueFromSToxin = ConfigHelper.GetSkillConfig(nameof(S_Toxin))?.value ?? 0;
    }

    protected override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        var poison = new EffectParams(nameof(PoisonEffect))
        {
            value = hit.WeaponDamage(_valueFromSToxin),
            interval = 1,
            source = Owner,
        };
        foreach (var target in TargetsAround(hit.Spot, Range))
            target.Unit?.TryAddEffect(poison);
        PlayTargetFeedback(hit.Spot);
    }
}
