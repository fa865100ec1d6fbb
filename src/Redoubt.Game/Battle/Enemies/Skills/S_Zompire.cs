/*
 * Listens to hits on the bus, keeps those whose context names the owner, and plays the cue only if
 * HealPercent returns true.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Heals with every hit that it deals.</summary>
public sealed class S_Zompire : EnemySkill
{
    protected override void Dress() => Shows(Cue.Activated, Fx.Heal(FxColor.Blood));

    protected override void OnArmed() => Hear<AfterTakeHitEvent>(OnBusEvent);

    void OnBusEvent(AfterTakeHitEvent hit)
    {
        if (hit.context.owner == Owner && Owner.health.HealPercent(Parameter("healing")))
            activatedFeedback?.Play();
    }
}
