namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>A bonus that grows by a step with each attack on one target, and is lost on turning to another.</summary>
sealed class Ramp
{
    readonly float step;
    readonly float most;
    readonly Action<float> modify;

    Node? _currentTarget;
    float bonus;

    /// <param name="modify">Told each change of the bonus, in percent.</param>
    public Ramp(Ability ability, float step, float most, Action<float> modify)
    {
        (this.step, this.most, this.modify) = (step, most, modify);
        var weapon = ability.MainWeapon;
        weapon.OnAttackStarted += OnAttackStarted;
        ability.AtEnd(() =>
        {
            weapon.OnAttackStarted -= OnAttackStarted;
            Set(0);
        });
    }

    public Func<bool>? OnlyWhile { get; init; }

    void OnAttackStarted(Node? target)
    {
        if (target is null || OnlyWhile?.Invoke() == false)
            return;
        Set(Math.Min((target == _currentTarget ? bonus : 0) + step, most));
        _currentTarget = target;
    }

    void Set(float percent)
    {
        modify(percent - bonus);
        bonus = percent;
    }
}
