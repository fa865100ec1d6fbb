/*
 * Alternates between firing and recovering, one step each time the cooldown since
 * lastWeaponFireTime has passed. Fire raises the weight of the upper body's animation layer, so
 * that the attack can play over the run. The weight falls again when the target is lost or the
 * task ends. A unit whose strafeShot is off just keeps the task running.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>Lets a strafing unit shoot while it runs, at the pace of its attack clip. It never ends by itself.</summary>
public sealed class UpperAttackAction(Shared<Node> target) : BaseAction
{
    const string upperLayerName = "UpperBodyLayer";
    const float upperOnWeight = 1;
    const float upperOffWeight = 0;

    readonly int _upperLayer = Engine.Animation.Animator.GetLayerIndex(upperLayerName);
    float attackCooldown = 1;
    bool _waitingCooldown;

    protected override void OnStart()
    {
        _waitingCooldown = false;
        attackCooldown = AttackInterval;
    }

    protected override TaskState OnUpdate()
    {
        if (!_unit.strafeShot)
            return TaskState.Running;

        // Losing the target lowers the layer at once but keeps the cooldown and the phase for the
        // next target.
        if (target.Value.OrNull() is not { } aim)
            SetUpper(upperOffWeight);
        else if (Time.Now - _unit.lastWeaponFireTime >= attackCooldown)
        {
            if (_waitingCooldown)
                Recover();
            else
                Fire(aim);
        }
        return TaskState.Running;
    }

    protected override void OnEnd()
    {
        if (!_unit.strafeShot)
            return;

        StopWeapons();
        SetUpper(upperOffWeight);
    }

    void Fire(Node aim)
    {
        SetUpper(upperOnWeight);
        // The returned value becomes the cooldown, and is also what the next shot passes in.
        attackCooldown = Animator.PlayAttack(attackCooldown, out int animIndex);
        _unit.lastWeaponFireTime = Time.Now;
        _waitingCooldown = true;
        foreach (var weapon in _weapons)
            weapon.Attack(aim, attackCooldown, animIndex);
    }

    void Recover()
    {
        _waitingCooldown = false;
        Animator.StopAttack();
        // Moves the recorded shot on by the frame spent recovering: with a frame of 0.02, a shot
        // at 10 counts as one at 10.02.
        _unit.lastWeaponFireTime += Time.Delta;
    }

    void SetUpper(float weight) => Animator.ator?.SetLayerWeight(_upperLayer, weight);
}
