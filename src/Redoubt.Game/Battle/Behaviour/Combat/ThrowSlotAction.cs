/*
 * Throws once when facing the target with the cooldown over, then waits for the throw to end and
 * succeeds.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>One volley.</summary>
public sealed class ThrowSlotAction : ThrowAction
{
    protected override TaskState OnUpdate()
    {
        if (!_target.Exists())
            return TaskState.Failure;
        if (!Face(_target) || !CooledDown)
            return TaskState.Running;

        if (_waitingCooldown)
        {
            Animator.StopAttack();
            return TaskState.Success;
        }
        // From here the cooldown is the throw's own duration, so the second wait covers the
        // animation.
        attackCooldown = Throw();
        return TaskState.Running;
    }
}
