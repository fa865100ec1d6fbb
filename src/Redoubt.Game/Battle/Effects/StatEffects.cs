/*
 * Raises or lowers a unit's move speed, damage taken or weapon figures while an effect holds.
 * UnitEffect calls OnApply for a stack gained and OnRemove for a stack lost, and StatEffect turns
 * both into one Change call, with the sign flipped for the undo. Subclasses pick the figure and
 * the direction in Change, while WeaponStatEffect repeats the call over the unit's default
 * weapons. Held effects are keyed by code name, so two kinds may alter the same figure at once,
 * and each takes back its own amount.
 */
namespace Redoubt.Game.Battle.Effects;

/// <summary>Changes a figure by its value for each stack, and changes it back by the same amount.</summary>
public abstract class StatEffect : UnitEffect
{
    /// <summary>
    /// The amount last given out, kept apart from the parameters because Reapply may swap those for
    /// a stronger set without calling OnApply. One field serves a stackable effect, since its
    /// stacks leave the parameters as they were.
    /// </summary>
    float applied;

    protected abstract void Change(float amount);

    /// <summary>
    /// With a value of 20 and three stacks, Change(20) runs three times and Change(-20) once for
    /// each stack lost, so the amounts sum to zero.
    /// </summary>
    protected override void OnApply() => Change(applied = parameters.value);

    protected override void OnRemove() => Change(-applied);
}

/// <summary>A change to each of the unit's default weapons.</summary>
public abstract class WeaponStatEffect : StatEffect
{
    protected abstract void Change(Weapon weapon, float amount);

    protected sealed override void Change(float amount)
    {
        // The list is read afresh on apply and on removal, so it must hold the same weapons both
        // times for the changes to cancel out.
        foreach (var weapon in unit.defaultWeapons)
            Change(weapon, amount);
    }
}

public class BoosterEffect : StatEffect
{
    protected override ParticleEffect? Look => Fx.Boosted(FxColor.Fire);

    protected override void Change(float amount) => unit.ModifyMoveSpeedByPercent(amount);
}

/// <summary>A boost that also breaks into a sprint.</summary>
public sealed class MoveSpdIncreaseEffect : BoosterEffect
{
    protected override ParticleEffect? Look => Fx.Trail(FxColor.Dust, 1.6f);

    protected override void OnApply()
    {
        base.OnApply();
        // Units without an animator override get the speed alone.
        unit.Node.GetInChildren<UnitAnimatorOverride>()?.ChangeToClip();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        unit.Node.GetInChildren<UnitAnimatorOverride>()?.ResetToOriginal();
    }
}

public sealed class MoveSpdReductionEffect : StatEffect
{
    protected override ParticleEffect? Look => Fx.Weakened();

    /// <summary>
    /// The value is the size of the cut: 30 passes -30 on apply, and the undo, Change(-30), passes
    /// 30.
    /// </summary>
    protected override void Change(float amount) => unit.ModifyMoveSpeedByPercent(-amount);
}

public sealed class DmgReductionEffect : StatEffect
{
    protected override ParticleEffect? Look => Fx.Aura(FxColor.Gold, 0.9f);

    protected override void Change(float amount) => unit.ModifyDmgTakenReduction(amount);
}

/// <summary>Marks a unit, so that it takes more damage.</summary>
public sealed class TargetingDmgEffect : StatEffect
{
    protected override ParticleEffect? Look => Fx.Reticle();

    protected override void Change(float amount) => unit.ModifydmgTakenIncrease(amount);
}

public sealed class BuffAtkSpeedEffect : WeaponStatEffect
{
    protected override ParticleEffect? Look => Fx.Boosted();

    protected override void Change(Weapon weapon, float amount) => weapon.ModifyRofByPercent(amount);
}

public class ReduceAtkSpeedEffect : WeaponStatEffect
{
    protected override ParticleEffect? Look => Fx.Weakened(FxColor.Arcane);

    protected override void Change(Weapon weapon, float amount) => weapon.ModifyRofByPercent(-amount);
}

/// <summary>
/// Slows attacks as its base does and leaves StatusType at None, so the unit does not count as
/// stunned.
/// </summary>
public sealed class ComaEffect : ReduceAtkSpeedEffect
{
    public override EffectAnchor anchor => EffectAnchor.Top;
    protected override ParticleEffect? Look => Fx.Sleep();
}

public sealed class RaiseDamageEffect : WeaponStatEffect
{
    protected override ParticleEffect? Look => Fx.Boosted(FxColor.Danger);

    protected override void Change(Weapon weapon, float amount) => weapon.ModifyDamageByPercent(amount);
}

public sealed class RaiseCritChanceEffect : WeaponStatEffect
{
    protected override ParticleEffect? Look => Fx.Glittering();

    protected override void Change(Weapon weapon, float amount) => weapon.ModifyCritChance(amount);
}

/// <summary>An aura's damage bonus. It has a name of its own so that it adds to a timed one.</summary>
public sealed class ClarityEffect : WeaponStatEffect
{
    protected override ParticleEffect? Look => Fx.Glittering(FxColor.Fire, 0.8f);

    protected override void Change(Weapon weapon, float amount) => weapon.ModifyDamageByPercent(amount);
}
