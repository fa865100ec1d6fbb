/*
 * Gives the piercing parameter to a posture on arming; each tick then drives it, so OnArmed has to
 * come first.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Standing still makes shots pierce.</summary>
public sealed class S_FadeStep : SkillMono
{
    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Buff(FxColor.Arcane));

    protected override void OnArmed() => posture = Posture.Piercing(this, Parameter("piercing"));

    protected override void OnTick() => posture.Tick();
}
