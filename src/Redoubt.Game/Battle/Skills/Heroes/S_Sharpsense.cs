/*
 * Passes Value to ModifyCritChance on each of the owner's default weapons.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>More critical hits.</summary>
public sealed class S_Sharpsense : SkillMono
{
    protected override void OnArmed() => Owner.defaultWeapons.ForEach(weapon => weapon.ModifyCritChance(Value));
}
