namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>A ray that slows the hero's target and keeps hurting it.</summary>
public sealed class P_Magnify : PerkMono
{
    const float beamStartOffset = 1;
    const float BeamSeconds = 1;

    protected override void Dress() => this.On(Cue.Activated, BattleSound.Orb);

    protected override void OnTick()
    {
        if (!IsReady || SteadyTarget?.Get<UnitBase>() is not { IsDead: false } target)
            return;

        Fx.Drain(FxColor.Frost, 0.35f).Flash(Node.Position + Space.Up * beamStartOffset, target.Node, BeamSeconds);
        target.TryAddEffect(
            new(Effect)
            {
                value = Effect.value / 100 * Owner.baseDamage,
                interval = 1,
                source = Owner,
            }
        );
        // The parameter is already a percent: divided by 100, the ray's "slows by 50 %" would slow by half a percent.
        target.TryAddEffect(
            new(nameof(MoveSpdReductionEffect)) { value = Parameter("moveSpdReduction"), duration = Effect.duration }
        );
        Fire();
    }
}
