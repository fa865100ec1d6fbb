/*
 * Puts the record's effect on the victim of a weapon hit, at a strength that WeaponDamage works
 * out from that hit. A victim without a unit gets neither the effect nor the spark.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Hits set their victim on fire.</summary>
public sealed class P_Burnin : WeaponHitPerk
{
    protected override void Dress() => this.On(Cue.Target, Fx.Spark(FxColor.Fire, 0.7f).Raised(1));

    protected override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        if (hit.victim.Unit is not { } victim)
            return;
        victim.TryAddEffect(
            new(Effect)
            {
                value = hit.WeaponDamage(Effect.value),
                interval = 1,
                source = Owner,
            }
        );
        PlayTargetFeedback(hit.Spot);
    }
}
