/*
 * Strikes around each weapon hit for an amount that WeaponDamage derives from that hit and the
 * record's damage figure.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Each hit echoes around its victim.</summary>
public sealed class P_Ghostround : WeaponHitPerk
{
    protected override void Dress() => this.On(Cue.Target, Looks.Sized(() => Fx.Shockwave(FxColor.Frost, Range)));

    protected override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        HitAround(hit.Spot, Range, hit.WeaponDamage(Cfg.damage));
        PlayTargetFeedback(hit.Spot);
    }
}
