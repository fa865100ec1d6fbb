/*
 * Gives Posture a callback that sets the main weapon's range, and ticks it. Switching off writes
 * the base range back, not whatever finalStats held before.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>Standing still gives unlimited range.</summary>
public sealed class P_Camped : PerkMono
{
    const float Unlimited = 1000;

    Posture posture = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Aura(FxColor.Heal, 0.9f));

    protected override void OnStart()
    {
        base.OnStart();
        posture = Posture.StandingStill(
            this,
            on => MainWeapon.finalStats.range = on ? Unlimited : MainWeapon.baseStats.range
        );
    }

    protected override void OnTick() => posture.Tick();
}
