namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>Times one cast. The skill whose name ends in the cast's number hears it start and does the rest.</summary>
public sealed class AutoCastAction : BaseAction
{
    float _attackDuration;
    float _lastAttackTime;

    /// <summary>A skill that names no delay keeps that of the cast before it.</summary>
    float _delayAfterAttack;

    protected override void OnStart()
    {
        if (_unit.Cfg is null)
            return;

        Halt();
        int index = _unit.autoCastIndex;
        var parameters = NextCast.parameters;
        _delayAfterAttack = parameters.GetValueOrDefault("delayAfterAttack", _delayAfterAttack);
        _attackDuration = parameters["indicator"] + Animator.GetAnimAutoCastDuration(index);
        Animator.PlayAim(index);
        _unit.OnStartAttack(index, false);
        _lastAttackTime = Time.Now;
    }

    protected override TaskState OnUpdate()
    {
        if (Time.Now - _lastAttackTime < _attackDuration + _delayAfterAttack)
            return TaskState.Running;

        _unit.lastTimeSkillAttack = Time.Now;
        if (++_unit.autoCastIndex > Animator.autoCastCount)
            _unit.autoCastIndex = 1;
        _unit.OnStopAttack();
        return TaskState.Success;
    }
}
