/*
 * Sets the main weapon's blast radius to Range on arming.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Every shot splashes.</summary>
public sealed class S_Devastation : SkillMono
{
    protected override void OnArmed() => MainWeapon.aoeRadius = Range;
}
