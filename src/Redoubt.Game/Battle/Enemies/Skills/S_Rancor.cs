/*
 * Takes its lingering damage from the base class and adds only the splash.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Its claws poison.</summary>
public sealed class S_Rancor : LingeringHitSkill
{
    protected override void Dress() => Shows(Cue.Activated, Fx.Splash(FxColor.Poison));
}
