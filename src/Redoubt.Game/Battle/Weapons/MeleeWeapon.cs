/*
 * Turns each shot into direct hits, with no projectile. TriggerOneShot runs the base step and then
 * Strike, which subclasses override to pick victims for StrikeAll. Both routes end in
 * MeleeApplyTakeHit, which deals the damage and places the impact feedback.
 */
namespace Redoubt.Game.Battle.Weapons;

/// <summary>Strikes its target directly. The other close weapons choose their own victims.</summary>
public class MeleeWeapon : Weapon
{
    const float ImpactScatter = 0.1f;
    const float ImpactHeightShare = 0.65f;

    /// <summary>The layers that a sweeping weapon searches; by default those that its owner's team attacks.</summary>
    public int? _targetLayerMask;

    protected int TargetMask => _targetLayerMask ?? LayerManager.TargetLayerMask(SkillTargetType.Enemy, Owner.teamId);

    public override void TriggerOneShot(Node target)
    {
        base.TriggerOneShot(target);
        Strike(target);
    }

    protected virtual void Strike(Node target)
    {
        if (target.Get<Health>() is { } victim)
            MeleeApplyTakeHit(victim);
    }

    protected void StrikeAll(List<Health> victims)
    {
        for (var i = 0; i < victims.Count; i++)
            MeleeApplyTakeHit(victims[i]);
    }

    void MeleeApplyTakeHit(Health victim)
    {
        var target = victim.Node;
        // Victims share one context, so it is cleared and refilled before each hit.
        dmgContext.Reset();
        Describe(dmgContext);
        dmgContext.hitDirection = (target.Position - Owner.Position).Flat().Normalized();
        victim.TakeHit(dmgContext);
        if (meleeImpactFeedback is null)
            return;

        var point = ImpactPointHelper.GetClosestSurfacePoint(target, Owner.Position, ImpactScatter);
        // A collider whose top is at 2 gives 1.3; without a collider, the point's own height is
        // scaled instead.
        point.Y = ImpactHeightShare * (target.Get<Collider>()?.Bounds.Max.Y ?? point.Y);
        meleeImpactFeedback.PlayFacing(point, Owner.Position - target.Position);
    }
}
