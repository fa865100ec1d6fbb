/*
 * Builds a charging Posture at start and drives it from OnTick, so base and posture must be set up
 * before ticks.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The hero shoots on the move, more slowly.</summary>
public sealed class P_ValorCharge : PerkMono
{
    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Trail(FxColor.Gold, 1.5f));

    protected override void OnStart()
    {
        base.OnStart();
        posture = Posture.Charging(this);
    }

    protected override void OnTick() => posture.Tick();
}
