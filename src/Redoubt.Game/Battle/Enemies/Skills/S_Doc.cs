/*
 * When due, heals each allied unit in range by Value percent, except the owner and destroy points,
 * and sends out a wave as wide as its reach. Sparkle limits how often a patient shows the effect.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Heals the allies around it in pulses, but never itself.</summary>
public sealed class S_Doc : EnemySkill
{
    /// <summary>However many doctors tend a patient, it sparkles no more often than this.</summary>
    const float FeedbackCooldown = 0.5f;

    public S_Doc() => targetType = SkillTargetType.Ally;

    protected override void Dress() => Shows(Cue.Target, Fx.Heal());

    protected override void OnArmed() =>
        activatedFeedback = Node.AddFeedback(Cue.Activated, Fx.Shockwave(FxColor.Heal, Range), EnemySounds.Mend);

    protected override void OnTick()
    {
        if (!IsDue)
            return;

        ResetCooldown();
        foreach (var ally in AllWithin(Range))
        {
            // HealPercent stands last because it does the healing, and its result decides whether
            // the patient sparkles.
            if (ally.Unit is not (null or UnitDestroyPoint) && ally.Unit != Owner && ally.HealPercent(Value))
                Sparkle(ally.Node);
        }
        activatedFeedback?.Play();
    }

    void Sparkle(Node patient)
    {
        // Kept by the run and not by this skill, so the doctors share one record of times by
        // patient.
        var _allyFeedbackCooldown = Run.State<LastSparkles>();
        // After a sparkle at 10 seconds, one at 10.3 is dropped and one at 10.5 shows.
        if (Time.Now - _allyFeedbackCooldown.GetValueOrDefault(patient.Id, Never) < FeedbackCooldown)
            return;

        _allyFeedbackCooldown[patient.Id] = Time.Now;
        targetFeedback?.Play(patient.Position);
    }

    sealed class LastSparkles : Dictionary<int, float>;
}
