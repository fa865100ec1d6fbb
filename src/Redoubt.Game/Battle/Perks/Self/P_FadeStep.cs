/*
 * Builds a piercing Posture with a strength of 100 at start and then only ticks it, so OnStart
 * must run before OnTick.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>Standing still makes shots pierce everything.</summary>
public sealed class P_FadeStep : PerkMono
{
    const float Everything = 100;

    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Buff(FxColor.Arcane));

    protected override void OnStart()
    {
        base.OnStart();
        posture = Posture.Piercing(this, Everything);
    }

    protected override void OnTick() => posture.Tick();
}
