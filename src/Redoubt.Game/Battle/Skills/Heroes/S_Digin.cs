/*
 * Arms a posture that carries the attack speed effect and ticks it. OnArmed must come first, as
 * posture is null until then.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Faster attacks beside a door.</summary>
public sealed class S_Digin : SkillMono
{
    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Puff());

    protected override void OnArmed() =>
        posture = Posture.DugIn(this, new(nameof(BuffAtkSpeedEffect)) { value = Value });

    protected override void OnTick() => posture.Tick();
}
