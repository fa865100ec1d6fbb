/*
 * Checks after each weapon hit whether the victim is dead, and only then deals the perk's own
 * Damage, not a share of the hit, around the spot.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Whatever the hero's weapon kills bursts.</summary>
public sealed class P_Penetrate : WeaponHitPerk
{
    protected override void Dress() =>
        this.On(Cue.Target, Looks.Sized(() => Fx.Blast(FxColor.Goo, Range)), "SFX_Z_Burst");

    protected override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        if (!hit.victim.IsDead)
            return;
        HitAround(hit.Spot, Range, Damage);
        PlayTargetFeedback(hit.Spot);
    }
}
