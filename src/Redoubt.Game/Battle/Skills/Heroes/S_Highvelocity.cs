/*
 * Replaces the main weapon's final bullet speed with Value on arming.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Sets the bullets' speed.</summary>
public sealed class S_Highvelocity : SkillMono
{
    protected override void OnArmed() => MainWeapon.finalStats.bulletSpeed = Value;
}
