/*
 * Repeats aiming, throwing and recovering until the first skill's duration is over, with newly
 * picked slots after each volley.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>Volley after volley from where the unit stands, for the duration of its first skill.</summary>
public sealed class StayAndThrowAction : ThrowAction
{
    float _stayEndTime;

    protected override void OnStart()
    {
        base.OnStart();
        // Forgets the last throw, so that the first volley waits only for the unit to face its
        // target.
        _lastAttackTime = float.MinValue;
        _stayEndTime = Time.Now + Skill(0).duration;
    }

    protected override TaskState OnUpdate()
    {
        if (Time.Now >= _stayEndTime)
            return TaskState.Success;

        if (!_target.Exists())
            PickTargets();
        else if (Face(_target) && CooledDown)
        {
            // The duration that Throw returns is not kept, so attackCooldown stays at
            // AttackInterval between the steps.
            if (_waitingCooldown)
                Recover();
            else
                Throw();
        }
        return TaskState.Running;
    }

    void Recover()
    {
        _waitingCooldown = false;
        Animator.StopAttack();
        PickTargets();
    }
}
