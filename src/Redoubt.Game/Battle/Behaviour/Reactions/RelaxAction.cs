namespace Redoubt.Game.Battle.Behaviour.Reactions;

/// <summary>Stands at ease once the last attack is long past, and fails before that.</summary>
public sealed class RelaxAction : BaseAction
{
    const float durationToRelax = 5;

    bool _canRelax;

    protected override void OnStart()
    {
        _canRelax = Time.Now - _unit.lastAttackTime > durationToRelax;
        if (_canRelax)
            Animator.StopRun();
    }

    protected override TaskState OnUpdate() => _canRelax ? TaskState.Running : TaskState.Failure;
}
