namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>A skill that the unit's tree sets off: it performs the cast whose number ends its name.</summary>
public abstract class CastSkill : EnemySkill
{
    protected Routine? _castRoutine;
    int _animIndex;

    protected float ForwardOffset => Parameter("forwardOffset");

    /// <summary>Seconds of warning.</summary>
    protected float Indicator => Parameter("indicator");

    /// <summary>How far ahead of the spot where the warning is played the area begins.</summary>
    protected virtual float WarningOffset => ForwardOffset;

    protected abstract IEnumerator CoCast();

    protected override void OnArmed()
    {
        var warning = AreaWarnings.Shape(Cfg.dmgArea, WarningOffset, Indicator);
        indicatorFeedback = Node.AddFeedback(Cue.Indicator, warning, EnemySounds.Roar);
        WhenAttackStarts(OnStartAttack);
    }

    /// <summary>Shows the warning for its time, then starts the cast's animation.</summary>
    protected IEnumerator CoWindUp(Vector3 warnAt)
    {
        indicatorFeedback?.Play(warnAt);
        yield return Wait.Seconds(Indicator);
        indicatorFeedback?.Stop();
        Owner.animator.StopAim();
        Owner.animator.PlayAutoCast(Cfg.cooldown - Indicator, _animIndex);
    }

    void OnStartAttack(int animIndex, bool normalAttack)
    {
        if (normalAttack || !Node.Name.EndsWith($"{animIndex}", StringComparison.Ordinal))
            return;

        _animIndex = animIndex;
        _castRoutine = StartRoutine(CoCast());
    }
}
