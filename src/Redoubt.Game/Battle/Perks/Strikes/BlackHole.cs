/*
 * A launched hole moves to a fixed point, and each frame collects the units in its pull radius and
 * drags them towards its centre. LaunchPosition must follow the spawn, because it supplies the
 * goal, the speed, the damage and the layer mask that the update relies on. On arrival the hole
 * plays its blast, frees the units it held and damages what lies within the blast radius.
 */
namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>Drifts in a straight line, drags along the enemies that it touches, and bursts at the end.</summary>
[Template]
public sealed class BlackHole : Component
{
    const string effectCode = nameof(BlackHoleEffect);
    const float pullStrength = 10;
    const float LongestHold = 20;

    /// <summary>Nobody is pulled nearer than this.</summary>
    const float Core = 1;

    readonly TargetSearch search = new();
    /// <summary>
    /// Units once caught stay here even outside the pull radius, until they die, stop running or
    /// the hole ends.
    /// </summary>
    readonly HashSet<UnitBase> _pullingAgents = [];
    Feedback explosionFeedback = null!;
    DamageContext _dmgContext = new();
    Vector3 _targetPos;
    float _speed;
    float _pullRadius;
    int targetLayerMask;

    public void LaunchPosition(UnitBase owner, Vector3 vTarget, float speed, DamageContext context, float pullRadius)
    {
        (_targetPos, _speed, _dmgContext, _pullRadius) = (vTarget, speed, context, pullRadius);
        targetLayerMask = LayerManager.TargetLayerMask(SkillTargetType.Enemy, owner.teamId);
        Node.LocalScale = new(pullRadius);
        Node.LookAt(vTarget);
    }

    protected override void OnAttach()
    {
        // Built with radius 1, because LaunchPosition scales the whole node by the pull radius.
        Fx.Vortex(radius: 1).AttachTo(Node);
        explosionFeedback = Node.AddFeedback(
            "explosionFeedback",
            Looks.Sized(() => Fx.Blast(FxColor.Arcane, _dmgContext.aoeRadius)),
            Shake.Medium,
            BattleSound.Blast
        );
    }

    protected override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;

        Node.Position = Space.MoveTowards(Node.Position, _targetPos, _speed * Time.Delta);
        // The distance is squared, so 1e-6 means within 0.001 of the goal.
        if (Vector3.DistanceSquared(Node.Position, _targetPos) < 1e-6f)
        {
            Burst();
            return;
        }

        foreach (var target in search.InRange(Node.Position, _pullRadius, targetLayerMask, seeInvisible: true))
        {
            // Add returns true only for a newcomer, so the effect is given once and not in each
            // frame.
            if (target.Unit is { } unit && _pullingAgents.Add(unit))
                unit.TryAddEffect(new(effectCode) { duration = LongestHold });
        }

        // Pruned before the pull, so that no dead or stopped unit is moved.
        _pullingAgents.RemoveWhere(static unit => !unit.IsRunning || unit.IsDead);
        foreach (var unit in _pullingAgents)
        {
            var way = Node.Position - unit.Position;
            if (!unit.health.knockBackImmune && way.Length() >= Core)
                unit.movement.Move(way.Normalized() * pullStrength * Time.Delta);
        }
    }

    protected override void OnDisable() => _pullingAgents.Clear();

    void Burst()
    {
        explosionFeedback.Play();
        // Done before the despawn, since OnDisable empties the set that tells whom to release.
        foreach (var unit in _pullingAgents)
            unit.effectController?.RemoveEffect(effectCode);
        Pools.Despawn(Node);
        // The blast is centred on the stored goal, as the node has already gone back to its pool.
        // Each victim gets its own clone of the context.
        foreach (var victim in search.InRange(_targetPos, _dmgContext.aoeRadius, targetLayerMask, nearestFirst: true))
            victim.TakeHit(_dmgContext.Clone());
    }
}
