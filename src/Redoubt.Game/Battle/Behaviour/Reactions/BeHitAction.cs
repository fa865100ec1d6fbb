/*
 * Halts a living unit and keeps running until the time returned by PlayHit is used up.
 */
namespace Redoubt.Game.Battle.Behaviour.Reactions;

public sealed class BeHitAction : BaseAction
{
    float _timer;

    protected override void OnStart()
    {
        // Stays below zero for a dead unit, so OnUpdate succeeds at once.
        _timer = -1;
        if (_unit.health.IsDead)
            return;

        Halt();
        _timer = Animator.PlayHit();
    }

    protected override TaskState OnUpdate()
    {
        if (_timer <= 0)
            return TaskState.Success;

        _timer -= Time.Delta;
        return TaskState.Running;
    }
}
