/*
 * Leaves both look and effect to Headshots, which receives Value on arming.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Some shots are headshots.</summary>
public sealed class S_Oneshot : SkillMono
{
    protected override void Dress() => Headshots.Dress(this);

    protected override void OnArmed() => Headshots.Grant(this, Value);
}
