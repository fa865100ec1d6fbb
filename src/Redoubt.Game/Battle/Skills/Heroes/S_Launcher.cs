using Redoubt.Game.Battle.Perks.OnHit;

namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Gives the main weapon a blast that weakens towards its edge, until the hero picks the perk against that.</summary>
public sealed class S_Launcher : SkillMono
{
    const float minDamagePercent = 50;
    const float maxDamagePercent = 100;

    bool hasAntiPersonel;

    protected override void OnArmed()
    {
        MainWeapon.aoeRadius = Range;
        this.BeforeMainWeaponHit(FallOff);
    }

    void FallOff(DamageContext hit, Health victim)
    {
        if (hasAntiPersonel = hasAntiPersonel || OwnerHolds(nameof(P_Antipersonel)))
            return;
        var share = Vector3.Distance(victim.Node.Position, hit.hitPoint) / hit.aoeRadius;
        hit.damage = Maths.Lerp(maxDamagePercent, minDamagePercent, share) / 100 * Owner.baseDamage;
    }
}
