/*
 * Puts a unit under a status, mostly by reporting a StatusType and leaving the rest to whoever
 * asks. UnitEffectController folds the types of its held effects into one mask, which answers
 * IsStunned, IsRooted and the like. It refreshes that mask before Attach, so the status already
 * counts when OnApply runs. OnApply handles what a flag can't, such as dropping a path that is
 * already set.
 */
namespace Redoubt.Game.Battle.Effects;

// The effects that change what a unit may do, or what may be done to it.

public class StunEffect : UnitEffect
{
    public override StatusEffectType StatusType => StatusEffectType.Stun;
    public override EffectAnchor anchor => EffectAnchor.Top;
    protected override ParticleEffect? Look => Fx.StunStars();

    protected override void OnApply() => unit.movement.ResetPath();
}

/// <summary>A stun that freezes the unit in its pose.</summary>
public sealed class LockEffect : StunEffect
{
    public override EffectAnchor anchor => EffectAnchor.Bottom;
    protected override ParticleEffect? Look => Fx.Snared(FxColor.Frost, 1.2f);

    protected override void OnApply()
    {
        unit.animator.SetSpeed(0);
        base.OnApply();
    }

    /// <summary>
    /// Sets the speed to 1 whatever it was before the freeze. StunEffect has nothing to undo, so no
    /// base call is needed.
    /// </summary>
    protected override void OnRemove() => unit.animator.SetSpeed(1);
}

public class RootEffect : UnitEffect
{
    public override StatusEffectType StatusType => StatusEffectType.Root;
    protected override ParticleEffect? Look => Fx.Snared();

    protected override void OnApply() => unit.movement.ResetPath();
}

/// <summary>Holds whoever a black hole has caught.</summary>
public sealed class BlackHoleEffect : RootEffect
{
    protected override ParticleEffect? Look => Fx.Weakened(FxColor.Arcane);
}

public sealed class GodEffect : UnitEffect
{
    public override StatusEffectType StatusType => StatusEffectType.God;
    protected override ParticleEffect? Look => Fx.Shield();
}

public sealed class ReloadEffect : UnitEffect
{
    public override StatusEffectType StatusType => StatusEffectType.Reload;
    protected override ParticleEffect? Look => Fx.Aura(Color.White, radius: 1.1f);

    /// <summary>
    /// A repeat application that only renews the time does not come through here, so the reload and
    /// its sound are not started again.
    /// </summary>
    protected override void OnApply()
    {
        unit.behavior?.ApplyReload();
        Sounds.Play(BattleSound.Reload, unit.Position);
    }
}
