/*
 * Replaces the gun's spread on arming, with Value as its middle component.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Shots stray less.</summary>
public sealed class S_Steady : SkillMono
{
    protected override void OnArmed() => Gun.spread = new(0, Value, 0);
}
