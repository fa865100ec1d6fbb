/*
 * Builds a dug-in Posture from the perk's effect at start; posture is null until then, so OnStart
 * must precede ticks.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>Faster attacks beside a door.</summary>
public sealed class P_Digin : PerkMono
{
    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Puff());

    protected override void OnStart()
    {
        base.OnStart();
        posture = Posture.DugIn(this, new(Effect));
    }

    protected override void OnTick() => posture.Tick();
}
