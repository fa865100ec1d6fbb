/*
 * Arms the thrown weapon with fresh stats first, then writes damage and blast radius onto it.
 */
namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>A hand grenade.</summary>
public class P_Grenade : ThrowPerk
{
    protected override void Arm()
    {
        Arm(bulletSpeed);
        (_weapon.finalStats.damage, _weapon.aoeRadius) = (Damage, Parameter("aoeRadius"));
    }
}
