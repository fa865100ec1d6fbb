/*
 * Sets a Ramp on the main weapon's damage at start, working only while isSkillsActive. A weapon
 * that is not a ProjectileWeapon gets neither ramp nor sight.
 */
using Redoubt.Game.Battle.Skills.Heroes;

namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>Damage ramps up on one target.</summary>
public sealed class P_Concentrate : PerkMono
{
    readonly BeamToTarget sight = new(Fx.Laser(FxColor.Frost, 0.07f)) { Enabled = false };

    protected override void Dress() => Node.Add(sight);

    protected override void OnStart()
    {
        base.OnStart();
        if (MainWeapon is not ProjectileWeapon)
            return;

        _ = new Ramp(this, Cfg.damage, Parameter("maxDmgIncrease"), MainWeapon.ModifyDamageByPercent)
        {
            OnlyWhile = () => isSkillsActive,
        };
        // The sight stays off when an S_Lockedin skill already carries a beam, so the hero does
        // not show two.
        sight.Enabled = !Owner
            .GetSkills()
            .Exists(skill => skill is S_Lockedin && skill.Node.Get<BeamToTarget>() is not null);
    }
}
