/*
 * Succeeds once the unit faces a living target and the next cast's waitFromLastAttack has passed
 * since lastTimeSkillAttack.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>Stands and faces the target until the next cast is due.</summary>
public sealed class WaitNextAttackAction(Shared<Node> target) : FacingAction
{
    float _waitNextAttackDuration;

    protected override void OnStart()
    {
        Halt();
        Animator.StopRun();
        _waitNextAttackDuration = NextCast.parameters["waitFromLastAttack"];
    }

    protected override TaskState OnUpdate()
    {
        // Written in every update, null included, so the indicator clears when the target is lost.
        var aim = _unit.targetIndicator = target.Value.OrNull();
        // A target that has no Health fails here just as a dead one does.
        if (aim?.Get<Health>() is not { IsDead: false })
            return TaskState.Failure;

        bool ready = Face(aim) && Time.Now - _unit.lastTimeSkillAttack >= _waitNextAttackDuration;
        return ready ? TaskState.Success : TaskState.Running;
    }
}
