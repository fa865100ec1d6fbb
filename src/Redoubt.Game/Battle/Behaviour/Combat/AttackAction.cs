/*
 * Runs one shot in two phases, told apart by _waitingCooldown. OnUpdate waits until the unit faces
 * the target and the cooldown since lastWeaponFireTime has passed, then fires. When both hold
 * again, it stops the animation and succeeds. A lost target fails it in either phase.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>One attack: turn, wait out the cooldown, fire, and see the animation through.</summary>
public sealed class AttackAction(Shared<Node> target) : FacingAction
{
    /// <summary>A weapon this slow does not waste its shot on the dead.</summary>
    const float SlowWeaponCooldown = 4;

    float attackCooldown;
    bool _waitingCooldown;

    protected override void OnStart()
    {
        Halt();
        _waitingCooldown = false;
        attackCooldown = AttackInterval;
    }

    protected override TaskState OnUpdate()
    {
        if (target.Value.OrNull() is not { } aim)
            return TaskState.Failure;
        if (!Face(aim) || Time.Now - _unit.lastWeaponFireTime < attackCooldown)
            return TaskState.Running;

        if (_waitingCooldown)
        {
            Animator.StopAttack();
            return TaskState.Success;
        }
        // Asked only before the shot: at a cooldown of 4 or more a target without hp fails the
        // task, while faster weapons fire anyway.
        if (attackCooldown >= SlowWeaponCooldown && aim.Get<Health>() is { hp: <= 0 })
            return TaskState.Failure;

        Fire(aim);
        return TaskState.Running;
    }

    protected override void OnEnd() => StopWeapons();

    void Fire(Node aim)
    {
        // The returned value replaces AttackInterval, so it sets the wait after the shot.
        attackCooldown = Animator.PlayAttack(attackCooldown, out int animIndex);
        _unit.lastWeaponFireTime = Time.Now;
        _unit.OnStartAttack(animIndex, true);
        _waitingCooldown = true;
        foreach (var weapon in _weapons)
        {
            // A weapon index of 0 or less fires with any animation, a positive one only with its
            // own.
            if (weapon.attackAnimIndex <= 0 || weapon.attackAnimIndex == animIndex)
                weapon.Attack(aim, attackCooldown, animIndex);
        }
    }
}
