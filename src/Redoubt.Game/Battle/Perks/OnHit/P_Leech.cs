namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Heals the hero by a share of the damage that its weapons deal.</summary>
public sealed class P_Leech : WeaponHitPerk
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Heal(FxColor.Blood, 0.7f));

    protected override void OnWeaponHit(AfterTakeHitEvent hit)
    {
        if (Owner.health.Heal(Parameter("healPercent") / 100 * hit.dmgDealt))
            activatedFeedback?.Play();
    }
}
