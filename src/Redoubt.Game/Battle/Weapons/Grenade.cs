/*
 * Flies a projectile along a timed arc and resolves its burst. LaunchPosition fixes the start,
 * end, height and flight time; Fly then works out each position from the elapsed time and sweeps a
 * sphere up to it. A contact goes through the inherited Colliding to one of the two overrides, and
 * both end in HitAnything. SetTeamId and LaunchPosition must run before the first Fly, which needs
 * their mask and times.
 */
namespace Redoubt.Game.Battle.Weapons;

/// <summary>Arcs over walls to a point on the ground, and bursts on the first thing that it touches.</summary>
public sealed class Grenade : Projectile
{
    /// <summary>Just under the ground, so that the arc is sure to cross it.</summary>
    const float AimHeight = -0.5f;
    const float DefaultRadius = 0.2f;
    const float SmallestBlast = 0.05f;

    public bool alignToRotation;
    public float minHeight = 8;

    /// <summary>The arc's height for each unit thrown, once that is more than the least height.</summary>
    public float arcFactor = 0.25f;

    Vector3 _endPos;
    float _timer;
    float _flyTime;
    float height = 7;

    /// <summary>
    /// Omits the obstacles layer that the base mask includes, so walls on it don't stop the sweep.
    /// </summary>
    public override void SetTeamId(int team) =>
        _collisionLayerMask = LayerManager.TargetLayerMask(skillTargetType, team) | LayerManager.GroundLayerMask;

    public override void LaunchPosition(Vector3 vTarget, float speed)
    {
        _startPos = Node.Position;
        _endPos = vTarget with { Y = AimHeight };
        _timer = 0;
        _speed = speed;
        var distance = Vector3.Distance(_startPos, vTarget);
        _flyTime = distance / speed;
        // With the defaults, a throw of 40 at speed 20 lasts 2 seconds and rises max(8, 40 * 0.25)
        // = 10.
        height = Math.Max(minHeight, distance * arcFactor);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (projectileRadius <= 0)
            projectileRadius = DefaultRadius;
    }

    protected override void Fly(float seconds)
    {
        _timer += seconds;
        var t = Maths.Clamp01(_timer / _flyTime);
        // The sine adds nothing at either end and the full height at t = 0.5.
        var next = Vector3.Lerp(_startPos, _endPos, t) + Space.Up * (MathF.Sin(MathF.PI * t) * height);
        var step = next - Node.Position;
        _direction = step.Normalized();
        if (alignToRotation)
            Node.LookAt(next);

        if (
            Collision.SphereCast(
                Node.Position,
                projectileRadius,
                _direction,
                out var hit,
                step.Length(),
                _collisionLayerMask
            )
        )
        {
            // Set before Colliding, because HitAnything centres the blast, the cloud and the
            // feedback on the node's position.
            Node.Position = hit.Point.Flat();
            Colliding(hit.Node);
        }
        else
            Node.Position = next;
    }

    protected override void OnCollideWithDamageable(Health health)
    {
        hitDamageableFeedback?.Play();
        HitAnything(health);
    }

    protected override void OnCollideWithNonDamageable()
    {
        hitWallFeedback?.Play();
        HitAnything(null);
    }

    /// <summary>A unit that is struck directly takes the blast as well.</summary>
    void HitAnything(Health? struck)
    {
        var position = Node.Position;
        hitAnythingFeedback?.PlayFacing(position, Space.Forward);
        dmgContext.hitPoint = position;
        dmgContext.hitDirection = _direction.Flat().Normalized();
        if (dmgContext.aoeRadius > SmallestBlast)
        {
            splashLook?.Invoke(dmgContext.aoeRadius).PlayAt(position);
            foreach (var victim in search.InSight(position, dmgContext.aoeRadius, _collisionLayerMask))
                victim.TakeHit(dmgContext);
        }

        struck?.TakeHit(dmgContext);
        if (dmgContext is { poisonCloud: { type.Length: > 0 } cloud, owner: { } owner })
            CloudObject.Spawn(cloud, position, owner);

        // The event carries the grenade's own context, which OnEnable resets on reuse, so handlers
        // should read it at once.
        Despawn();
        Bus.Publish(new BulletImpactEvent(struck, dmgContext));
    }
}
