namespace Redoubt.Game.Battle.Skills;

/// <summary>A unit's innate ability. Each class is the template of its name. It ticks even while its owner is dead.</summary>
[Template]
public abstract class SkillMono : Ability
{
    const float FirstTickDelay = 2;

    public Feedback? indicatorFeedback;
    public Feedback? castDamageFeedback;

    /// <summary>Set once the skill is armed.</summary>
    public SkillConfig Cfg { get; private set; } = null!;

    public sealed override float Value => Cfg.value;
    public sealed override float Duration => Cfg.duration;
    public sealed override float Range => Cfg.range;
    protected sealed override float ConfiguredCooldown => Cfg.cooldown;
    protected sealed override Dictionary<string, float> Parameters => Cfg.parameters;

    /// <summary>Arms the skill, ready to fire at its first tick. Until then it does nothing.</summary>
    public void Initialization()
    {
        var feedbacks = Bind(FirstTickDelay);
        indicatorFeedback = feedbacks.Called(Cue.Indicator);
        castDamageFeedback = feedbacks.Called(Cue.CastDamage);
        Cfg = ConfigHelper.GetSkillConfig(Node.Name) ?? throw new KeyNotFoundException($"{Node.Name} has no record.");
        DrawCooldown();
        OnArmed();
        _lastCooldownTime = Never;
    }

    /// <summary>For a behaviour task to set the skill off by hand.</summary>
    public virtual void OnCustomActive() { }

    /// <summary>Runs inside the unit's initialisation, once the owner and the record are known.</summary>
    protected virtual void OnArmed() { }

    /// <summary>A skill begins when it is armed, not in its first frame: see <see cref="OnArmed"/>.</summary>
    protected sealed override void OnStart() { }
}
