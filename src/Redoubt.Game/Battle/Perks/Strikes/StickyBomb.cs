/*
 * Initialization sets a pooled bomb up for a new throw, and each update then moves it in one of
 * three ways: in flight, riding its target, or sinking where the target was lost. The fuse runs
 * from the launch, independently of the movement, so the bomb can also go off in the air. The
 * body's active state records whether it has exploded, and the node is despawned shortly
 * afterwards.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Flies to an enemy, rides on it, and blows up wherever it is when its fuse ends. Its blast is nobody's.</summary>
[Template]
public sealed class StickyBomb : Component
{
    const float height = 1.5f;
    const float flySpeed = 10;
    const float arcHeight = 5;
    const float attachDistance = 0.3f;
    const float timeStopEmission = 0.2f;
    const float AimHeight = 0.4f;
    const float RestHeight = 0.5f;
    const float SinkRate = 5;

    readonly TargetSearch search = new();
    Node body = null!;
    Feedback activatedFeedback = null!;
    Health? _target;
    Vector3 _launchPos;
    Vector3 _lastTargetPos;
    float _travelProgress;
    float _lifeTime;
    float _aoeRadius;
    float _damage;
    int targetLayerMask;
    /// <summary>
    /// Means that the flight is over, even if the target was lost on the way.
    /// </summary>
    bool _isAttached;

    public void Initialization(UnitBase source, Health target, float timeToExplosion, float aoeRadius, float damage)
    {
        (_target, _lifeTime, _aoeRadius, _damage) = (target, timeToExplosion, aoeRadius, damage);
        (_launchPos, _lastTargetPos, _travelProgress, _isAttached) = (Node.Position, target.Node.Position, 0, false);
        targetLayerMask = LayerManager.TargetLayerMask(SkillTargetType.Enemy, source.teamId);
        // Explode hid the body on the previous use, and without this the bomb would stay unseen
        // and never explode.
        body.SetActive(true);
    }

    protected override void OnAttach()
    {
        Node.With(body = Fx.Burning(FxColor.Gold, 0.4f).ToNode().With(Models.Prop("Bomb")));
        activatedFeedback = Node.AddFeedback(
            Cue.Activated,
            Looks.Sized(() => Fx.Blast(radius: _aoeRadius)),
            BattleSound.Blast
        );
    }

    protected override void OnUpdate()
    {
        // Once the target is lost it is forgotten for good, and the last known position serves in
        // its place.
        if (_target is not { IsRunning: true, IsDead: false })
            _target = null;
        _lastTargetPos = _target?.Node.Position ?? _lastTargetPos;

        if (!_isAttached)
            Fly(_lastTargetPos + Space.Up * (_target is null ? height : AimHeight));
        else if (_target is null)
            Node.Position = Node.Position with { Y = Maths.Lerp(Node.Position.Y, RestHeight, SinkRate * Time.Delta) };
        else
            Node.Position = _lastTargetPos + Space.Up * height;

        _lifeTime -= Time.Delta;
        // The blast comes 0.2 seconds before the despawn, which leaves the node in place for that
        // time. The check on the body keeps it to one blast.
        if (_lifeTime <= timeStopEmission && body.ActiveSelf)
            Explode();
        if (_lifeTime <= 0)
            Pools.Despawn(Node);
    }

    void Fly(Vector3 aim)
    {
        var distance = Vector3.Distance(Node.Position, aim);
        // Progress grows by the step's share of the distance still left, so it speeds up near the
        // aim: at 10 units and 0.02 seconds it gains 0.02. Within 0.3 units it jumps to 1.
        var t = _travelProgress =
            distance > attachDistance ? Maths.Clamp01(_travelProgress + flySpeed / distance * Time.Delta) : 1;
        // The lerp follows a moving aim, and the added arc is zero at both ends and 5 units high
        // at t = 0.5.
        Node.Position = Vector3.Lerp(_launchPos, aim, t) + Space.Up * (4 * arcHeight * t * (1 - t));
        _isAttached = t >= 1;
    }

    void Explode()
    {
        body.SetActive(false);
        activatedFeedback.Play(Node.Position.Flat());
        foreach (var victim in search.InRange(Node.Position, _aoeRadius, targetLayerMask))
            victim.TakeHit(new() { damage = _damage });
    }
}
