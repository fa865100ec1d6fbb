using Redoubt.Game.Battle.Perks.OnHit;

namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Those beside the flame's target take less, until the hero picks the perk against that.</summary>
public sealed class S_Flamethrower : SkillMono
{
    bool hasBlazing;

    protected override void OnArmed() => this.BeforeMainWeaponHit(Soften);

    void Soften(DamageContext hit, Health victim)
    {
        hasBlazing = hasBlazing || OwnerHolds(nameof(P_Blazing));
        if (!hasBlazing && victim.Node != MainWeapon.primaryTarget)
            hit.damage = Value / 100 * Owner.baseDamage;
    }
}
