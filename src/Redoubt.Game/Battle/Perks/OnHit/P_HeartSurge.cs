/*
 * Registers a kill callback at the start that heals the owner by healPercent and plays its
 * feedback without checking the heal's result.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Each kill heals the hero.</summary>
public sealed class P_HeartSurge : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Heal(size: 0.8f));

    protected override void OnStart()
    {
        base.OnStart();
        this.AfterKill(() =>
        {
            Owner.health.HealPercent(Parameter("healPercent"));
            activatedFeedback?.Play();
        });
    }
}
