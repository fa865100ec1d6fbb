/*
 * Rolls a chance on each weapon hit and, when it passes, pushes the targets within Range away from
 * the spot and damages them by a share of the hit.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Some hits make a shockwave that hurts and scatters the crowd around the victim.</summary>
public sealed class P_Highvelocity : WeaponHitPerk
{
    const float _knockBackDistance = 10;

    protected override void Dress() =>
        this.On(Cue.Target, Looks.Sized(() => Fx.Slam(Color.White, Range)), BattleSound.Slam);

    protected override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        // With a chance of 30, a roll of 45 ends here and one of 20 goes on.
        if (Rng.Range(0f, 100f) > Parameter("chance"))
            return;

        var centre = hit.Spot;
        foreach (var target in TargetsAround(centre, Range))
        {
            target.Unit?.behavior?.ApplyKnockback(
                (target.Node.Position - centre).Normalized().Flat() * _knockBackDistance
            );
            Hit(target, hit.WeaponDamage(Cfg.damage));
        }

        PlayTargetFeedback(centre);
    }
}
