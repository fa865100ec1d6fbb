/*
 * Winds up along a lane, then tweens the owner forward along it. Each tween update sweeps a sphere
 * from the last position to the present one, so a fast step cannot jump over a target. The updates
 * share _hitTargets and _lastPosition, which CoCast and Dash set afresh for each cast.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Marks a lane and charges down it, hitting everyone in the way once.</summary>
public sealed class S_Dash : CastSkill
{
    const float dashDistance = 12;
    const float dashDuration = 1;
    const float dashMoveDelay = 0.2f;
    const Ease dashEase = Ease.OutQuad;
    const float ShortestSweep = 0.0001f;

    public float sphereRadius = 0.5f;

    readonly HashSet<Health> _hitTargets = [];
    /// <summary>
    /// Reused by each sweep; one step can report no more hits than it has room for.
    /// </summary>
    readonly RayHit[] hits = new RayHit[64];
    /// <summary>
    /// Filled once for each cast and cloned for each victim.
    /// </summary>
    readonly DamageContext _dmgContext = new();
    Vector3 _lastPosition;

    /// <summary>As wide as the lane that it marks.</summary>
    [Template]
    static S_Dash S_Dash1() => new Node().Add(new S_Dash { sphereRadius = 1.2f });

    protected override void Dress() =>
        Shows(
            Cue.Activated,
            new ParticleStep(Fx.Trail(FxColor.Dust, 2.5f), dashDuration),
            EnemySounds.Leap,
            Shake.Light
        );

    protected override IEnumerator CoCast()
    {
        (_dmgContext.owner, _dmgContext.damage, _dmgContext.eff) = (
            Owner,
            Owner.baseDamage,
            Cfg.effects.FirstOrDefault()
        );
        // Without this, whoever was struck by an earlier dash would be passed over in this one.
        _hitTargets.Clear();
        yield return CoWindUp(Owner.Position);
        Dash(dashDistance);
    }

    void Dash(float distance)
    {
        LeaveGround();
        // Must be set before the tween runs, or the first sweep would stretch from where the last
        // dash ended.
        _lastPosition = Owner.Position;
        Owner
            .Node.TweenPosition(Owner.Position + Owner.Node.Forward * distance, dashDuration)
            .Eased(dashEase)
            .Delayed(dashMoveDelay)
            .OnStart(() => activatedFeedback.OrNull()?.Play())
            .OnUpdate(Sweep)
            .OnComplete(ReturnToGround);
    }

    void Sweep()
    {
        var step = Owner.Position - _lastPosition;
        // A tiny step has no usable direction. Returning before _lastPosition moves on leaves that
        // bit of ground for the next sweep to cover.
        if (IsDestroyed || step.Length() <= ShortestSweep)
            return;

        int count = Collision.SphereCastAll(_lastPosition, sphereRadius, step, hits, step.Length(), targetLayerMask);
        _lastPosition = Owner.Position;
        foreach (var hit in hits.AsSpan(0, count))
        {
            // Add gives false for a victim already in the set, so a second collider or a later
            // sweep does not hit it again.
            if (hit.Node.Get<Health>() is not { } victim || !_hitTargets.Add(victim))
                continue;

            // Point and direction differ for each victim, so they go into a copy and the shared
            // context stays as CoCast filled it.
            var blow = _dmgContext.Clone();
            (blow.hitPoint, blow.hitDirection) = (hit.Point, step.Normalized());
            victim.TakeHit(blow);
        }
    }
}
