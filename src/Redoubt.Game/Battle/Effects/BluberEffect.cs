/*
 * Shuts down the unit's path, run animation and tree in OnApply, then acts from OnInterval. Each
 * tick hits the targets within poisonRadius and calls TryThrow when the cooldown is over and no
 * throw is running. TryThrow draws random slots and starts CoThrow, which turns the unit, plays
 * the attack and fires at each slot. OnApply reads the radius, cooldown and count and arms the
 * weapon, so it has to come before the ticks.
 */
namespace Redoubt.Game.Battle.Effects;

/// <summary>A boss takes root for good: it poisons all around it and lobs clouds at occupied slots.</summary>
public sealed class BluberEffect : UnitEffect
{
    const float CloudRadius = 4.5f;

    /// <summary>The skill whose duration the thrown clouds last for.</summary>
    const string CloudSkill = "S_Blubber1";

    public int targetLayerMask = LayerManager.PlayerLayerMask;

    readonly TargetSearch search = new();
    Routine? throwing;
    float poisonRadius;
    float _attackCooldown = 1;
    /// <summary>
    /// OnApply puts this far in the past, so the first throw need not wait for the cooldown.
    /// </summary>
    float _lastAttackTime;
    int numberOfAttacks = 2;
    int _throwCount;

    public override StatusEffectType StatusType => StatusEffectType.Root;

    Weapon? Thrower => unit.skillWeapons.FirstOrDefault();

    protected override ParticleEffect? Look => Fx.Cloud(radius: 2);

    protected override void OnApply()
    {
        unit.movement.ResetPath();
        unit.animator.StopRun();
        unit.animator.StartSkill();
        unit.behavior?.EnableBehavior(false);

        var numbers = parameters.cfg?.parameters ?? [];
        poisonRadius = numbers.GetValueOrDefault("poisonRadius");
        // A missing throwCooldown or throwCount keeps the field's value, while a missing
        // poisonRadius becomes 0.
        _attackCooldown = numbers.GetValueOrDefault("throwCooldown", _attackCooldown);
        numberOfAttacks = (int)numbers.GetValueOrDefault("throwCount", numberOfAttacks);
        (throwing, _throwCount, _lastAttackTime) = (null, 0, -999);

        Thrower?.Arm(new() { damage = unit.baseDamage, bulletSpeed = numbers.GetValueOrDefault("bulletSpeed", 10) });
        Thrower?.poisonCloud = new()
        {
            type = nameof(PoisonCloud),
            radius = CloudRadius,
            duration = ConfigHelper.GetSkillConfig(CloudSkill)?.duration ?? 0,
            damagePerSecond = unit.baseDamage,
        };
        unit.Node.GetInChildren<UnitAnimatorOverride>()?.ChangeToClip();
    }

    protected override void OnRemove() => StopRoutine(throwing);

    protected override void OnInterval()
    {
        foreach (var victim in search.InRange(unit.Position, poisonRadius, targetLayerMask))
            victim.TakeHit(new() { owner = unit, damage = unit.baseDamage });

        // The pattern holds for a null routine as well as a finished one, so throws do not
        // overlap.
        if (active && throwing is not { IsDone: false } && Time.Now - _lastAttackTime >= _attackCooldown)
            TryThrow();
    }

    void TryThrow()
    {
        // Returns before the cooldown and the count are touched, so the next tick can try again.
        if (Thrower is not { } weapon || BattleManager.Instance?.GetSlotsToBombard() is not { Count: > 0 } slots)
            return;

        _lastAttackTime = Time.Now;
        // Throws grow by one slot and then start over: with a limit of 3 the counts run 1, 2, 3,
        // 1.
        _throwCount = _throwCount < numberOfAttacks ? _throwCount + 1 : 1;
        slots.Shuffle();
        // Take gives fewer slots if there are not enough. There is at least one, which CoThrow
        // needs for slots[0].
        throwing = StartRoutine(CoThrow(weapon, [.. slots.Take(_throwCount)]));
    }

    IEnumerator CoThrow(Weapon weapon, SlotDefense[] slots)
    {
        // Turns a step each frame until it faces the first slot; the other slots are fired at
        // without a further turn.
        while (!FacingAction.TurnTowards(unit.Node, slots[0].GetPosition()))
            yield return null;

        var duration = unit.animator.PlayAttack(_attackCooldown, out var animIndex);
        unit.OnStartAttack(animIndex, normalAttack: true);
        foreach (var slot in slots)
            weapon.Attack(slot.Node, duration, animIndex);

        yield return Wait.Seconds(duration);
        unit.OnStopAttack();
    }
}
