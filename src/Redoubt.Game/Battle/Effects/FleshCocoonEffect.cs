/*
 * Switches the boss's tree off and starts its skill animation in OnApply, and heals it by a
 * percentage at each tick. OnRemove ends the animation, grants a brief GodEffect, starts CoWake
 * and hits the targets within aoeRadius. CoWake switches the tree on again after the daze, if the
 * boss still lives.
 */
namespace Redoubt.Game.Battle.Effects;

/// <summary>A boss curls up, heals beyond the reach of harm, and bursts out with a blast.</summary>
public sealed class FleshCocoonEffect : UnitEffect
{
    const float ImmuneSeconds = 0.9f;
    const float DazedSeconds = 1;

    public int targetLayerMask = LayerManager.PlayerLayerMask;
    public float aoeRadius = 12;
    /// <summary>
    /// Measured against the unit's base damage: 150 turns a base of 20 into a hit of 30.
    /// </summary>
    public float damagePercent = 150;

    readonly TargetSearch search = new();
    Feedback explosionFeedback = null!;

    public override StatusEffectType StatusType => StatusEffectType.God;

    protected override ParticleEffect? Look => Fx.Shield(FxColor.Blood);

    protected override void OnAttach()
    {
        base.OnAttach();
        explosionFeedback = Node.AddFeedback(
            "explosionFeedback",
            Fx.Slam(FxColor.Blood, aoeRadius),
            Fx.Splat(FxColor.Blood, 4),
            Shake.Heavy,
            BattleSound.Blast
        );
    }

    protected override void OnApply()
    {
        unit.movement.ResetPath();
        unit.behavior?.EnableBehavior(false);
        unit.animator.StartSkill();
    }

    protected override void OnInterval() => unit.health.HealPercent(parameters.value);

    protected override void OnRemove()
    {
        unit.animator.StopSkill();
        // An inactive unit gets no blast, no GodEffect and no wake-up.
        if (!unit.Node.IsActive)
            return;

        // Lasts 0.9 seconds against a daze of 1, so it runs out shortly before the tree comes
        // back.
        unit.TryAddEffect(new(nameof(GodEffect)) { duration = ImmuneSeconds });
        // Started on the unit and not on this effect, which is ending, so the wake-up does not
        // depend on it.
        unit.StartRoutine(CoWake(unit));
        explosionFeedback.Play();
        foreach (var victim in search.InRange(unit.Position, aoeRadius, targetLayerMask))
            victim.TakeHit(new() { owner = unit, damage = damagePercent / 100 * unit.baseDamage });
    }

    static IEnumerator CoWake(UnitBase boss)
    {
        yield return WaitForSecondsCache.Get(DazedSeconds);
        if (!boss.IsDead)
            boss.behavior?.EnableBehavior(true);
    }
}
