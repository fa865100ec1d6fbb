namespace Redoubt.Game.Battle.Weapons;

/// <summary>Flies straight or homes in, and hits what its path sweeps over, each target once.</summary>
public class Projectile : Component
{
    /// <summary>No wall stops a shot this close to its muzzle, so that units can fire from behind cover.</summary>
    const float minNoHitObstacleDistance = 2;
    const int MostContacts = 16;

    public SkillTargetType skillTargetType = SkillTargetType.Enemy;
    public bool chasing;
    public float turnRateDeg = 30;

    /// <summary>The radius of the sweep; 0 or less sweeps a ray.</summary>
    public float projectileRadius;

    /// <summary>What shows where it splashes, given the radius.</summary>
    public Func<float, ParticleEffect>? splashLook;

    /// <summary>The hit that it carries, for its launcher to fill in.</summary>
    public readonly DamageContext dmgContext = new();

    protected readonly TargetSearch search = new();
    protected readonly HashSet<Health> _damagedHealthSet = [];
    protected Feedback? hitDamageableFeedback;
    protected Feedback? hitWallFeedback;
    protected Feedback? hitAnythingFeedback;
    protected int _collisionLayerMask;
    protected float _speed = 8;
    protected Vector3 _direction;
    protected Vector3 _startPos;

    readonly RayHit[] contacts = new RayHit[MostContacts];
    Node? _target;

    public virtual void SetTeamId(int team) =>
        _collisionLayerMask =
            LayerManager.TargetLayerMask(skillTargetType, team)
            | LayerManager.GroundLayerMask
            | LayerManager.ObstaclesLayerMask;

    public virtual void LaunchPosition(Vector3 vTarget, float speed) =>
        LaunchDirection(vTarget - Node.Position, speed, _target);

    public void LaunchDirection(Vector3 dir, float speed, Node? tar = null)
    {
        _direction = dir.Normalized();
        _startPos = Node.Position;
        _speed = speed;
        _target = tar;
        Node.Forward = _direction;
    }

    /// <summary>Lets the projectile pass through one target.</summary>
    public void IgnoreTarget(Health health) => _damagedHealthSet.Add(health);

    public void Despawn() => Pools.Despawn(Node);

    public bool EvaluateAvailability(Node other) =>
        IsRunning && (_collisionLayerMask & 1 << other.Layer) != 0 && Time.Now != 0;

    protected override void OnWake()
    {
        var feedbacks = Node.GetAllInChildren<Feedback>();
        hitDamageableFeedback = feedbacks.Called(Cue.HitDamageable);
        hitWallFeedback = feedbacks.Called(Cue.HitWall);
        hitAnythingFeedback = feedbacks.Called(Cue.HitAnything);
    }

    protected override void OnEnable()
    {
        dmgContext.Reset();
        _damagedHealthSet.Clear();
        _target = null;
    }

    protected sealed override void OnUpdate()
    {
        if (Time.Delta > 0)
            Fly(Time.Delta);
    }

    protected virtual void Fly(float seconds)
    {
        if (chasing && _target is { IsActive: true })
            TurnTowards(RaycastHelper.GetAimPosition(_target), turnRateDeg * seconds);

        // Contacts include what the step starts inside of, so a shot at point-blank range lands too.
        var (from, direction, step) = (Node.Position, _direction, _speed * seconds);
        var count = Collision.SphereCastAll(from, projectileRadius, direction, contacts, step, _collisionLayerMask);
        contacts.AsSpan(0, count).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var contact in contacts.AsSpan(0, count))
        {
            if (
                contact.Distance <= 0
                && (contact.Node.Layer == LayerManager.ObstaclesLayer || IsLeaving(contact, from, direction))
            )
                continue;

            Node.Position = from + direction * contact.Distance;
            Colliding(contact.Node);
            if (!IsRunning || _direction != direction)
                return;
        }

        Node.Position = from + direction * step;
    }

    /// <summary>
    /// A shot that starts inside a unit and heads away from its middle is on its way out of it. Otherwise a ring of
    /// shots from within a big body would strike it with every one.
    /// </summary>
    static bool IsLeaving(RayHit contact, Vector3 from, Vector3 direction) =>
        contact.Node.Get<Health>() is { Unit: not null }
        && Vector3.Dot((contact.Collider.Bounds.Center - from).Flat(), direction.Flat()) < 0;

    protected void TurnTowards(Vector3 point, float maxDegrees)
    {
        Node.Rotation = Space.RotateTowards(Node.Rotation, Space.LookRotation(point - Node.Position), maxDegrees);
        _direction = Node.Forward;
    }

    protected void Colliding(Node other)
    {
        if (other.Get<Health>() is { } health)
            OnCollideWithDamageable(health);
        else if (Vector3.Distance(Node.Position, _startPos) > minNoHitObstacleDistance)
            OnCollideWithNonDamageable();
    }

    protected virtual void OnCollideWithDamageable(Health health)
    {
        if (IsFriend(health) || !_damagedHealthSet.Add(health))
            return;

        dmgContext.hitDirection = _direction;
        dmgContext.hitPoint = Node.Position;
        hitDamageableFeedback?.PlayFacing(Node.Position, -_direction);
        health.TakeHit(dmgContext);
        hitAnythingFeedback?.Play();
        if (--dmgContext.piercing < 0)
            Despawn();

        Splash(spared: health);
        Bus.Publish(new BulletImpactEvent(health, dmgContext));
    }

    protected virtual void OnCollideWithNonDamageable()
    {
        dmgContext.hitPoint = Node.Position;
        hitWallFeedback?.PlayFacing(Node.Position, -_direction);
        hitAnythingFeedback?.Play();
        if (dmgContext.wallPiercing)
            return;

        Despawn();
        Splash(spared: null);
    }

    bool IsFriend(Health health) =>
        skillTargetType == SkillTargetType.Enemy && health.Unit is { } unit && unit.teamId == dmgContext.owner?.teamId;

    void Splash(Health? spared)
    {
        if (!dmgContext.Splashes)
            return;

        splashLook?.Invoke(dmgContext.aoeRadius).PlayAt(Node.Position.Flat());
        foreach (var victim in search.InRange(Node.Position, dmgContext.aoeRadius, _collisionLayerMask))
        {
            if (victim != spared && !IsFriend(victim))
                victim.TakeHit(dmgContext);
        }
    }
}
