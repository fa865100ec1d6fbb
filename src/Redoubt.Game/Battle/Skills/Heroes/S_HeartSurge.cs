/*
 * Heals the owner by Value percent after a kill, and plays the feedback only when HealPercent
 * returns true.
 */
namespace Redoubt.Game.Battle.Skills.Heroes;

/// <summary>Each kill heals the hero.</summary>
public sealed class S_HeartSurge : SkillMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Heal(size: 0.8f));

    protected override void OnArmed() =>
        this.AfterKill(() =>
        {
            if (Owner.health.HealPercent(Value))
                activatedFeedback?.Play();
        });
}
