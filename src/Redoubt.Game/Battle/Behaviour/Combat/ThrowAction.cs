/*
 * Chooses the slots and fires at them, while subclasses decide in OnUpdate when to do so.
 * PickTargets fills slotDefenses and makes one of those slots the _target to face. Throw then
 * fires each weapon at each chosen slot and sets _waitingCooldown, by which subclasses tell
 * recovery from readiness.
 */
namespace Redoubt.Game.Battle.Behaviour.Combat;

/// <summary>Lobs volleys at occupied slots: at one, then at two, then at one again.</summary>
public abstract class ThrowAction : FacingAction
{
    const int numberOfAttacks = 2;

    protected float attackCooldown;
    /// <summary>
    /// The lowest float lets the very first volley go without a cooldown.
    /// </summary>
    protected float _lastAttackTime = float.MinValue;
    protected bool _waitingCooldown;
    protected Node? _target;

    int throwCount;
    List<SlotDefense> slotDefenses = [];

    protected bool CooledDown => Time.Now - _lastAttackTime >= attackCooldown;

    protected override void OnStart()
    {
        Halt();
        _waitingCooldown = false;
        attackCooldown = AttackInterval;
        PickTargets();
    }

    protected override void OnEnd() => StopWeapons();

    protected void PickTargets()
    {
        _target = null;
        if (BattleManager.Instance?.GetSlotsToBombard() is not { Count: > 0 } slots)
            return;

        // Counts 1, 2, 1: 0 % 2 + 1 = 1, 1 % 2 + 1 = 2, 2 % 2 + 1 = 1. Without slots the count
        // does not advance.
        throwCount = throwCount % numberOfAttacks + 1;
        slots.Shuffle();
        // Take gives what there is, so a volley for two slots goes to one when only one is
        // occupied.
        slotDefenses = [.. slots.Take(throwCount)];
        _target = Rng.Pick(slotDefenses).Node;
    }

    /// <summary>Returns how long the throw takes.</summary>
    protected float Throw()
    {
        float duration = Animator.PlayAttack(attackCooldown, out int animIndex);
        _lastAttackTime = Time.Now;
        _unit.OnStartAttack(animIndex, true);
        foreach (var slot in slotDefenses)
        {
            foreach (var weapon in _weapons)
                weapon.Attack(slot.Node, duration, animIndex);
        }
        _waitingCooldown = true;
        return duration;
    }
}
