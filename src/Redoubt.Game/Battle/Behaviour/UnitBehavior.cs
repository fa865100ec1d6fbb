/*
 * Writes orders and layer masks into the variables that the unit's trees share, and sends events
 * to the tree now in use. OnAttach finds a tree, OnWake finds the unit and subscribes to its
 * health, and OnEnable clears old orders and switches the tree on. After that OnAfterTakeHit sorts
 * each hit into a slide, a knockback or a flinch, while death and revival switch the tree off and
 * on. UseTreeGroup changes which tree all later calls reach.
 */
namespace Redoubt.Game.Battle.Behaviour;

/// <summary>Stands between a unit and its behaviour trees: it sets their variables and turns blows into events.</summary>
public sealed class UnitBehavior(UnitVariables variables) : Component
{
    public const string BehitEvent = "BT_BehitEvent";
    public const string KnockbackEvent = "BT_KnockbackEvent";
    public const string PullbackEvent = "BT_PullbackEvent";
    public const string ReloadEvent = "BT_ReloadEvent";

    const float SlideSpeed = 7;
    const float ShortestSlide = 0.2f;
    const float LongestSlide = 0.35f;

    UnitBase _unit = null!;
    Health? health;
    BehaviourTree _behavior = null!;
    Routine? _deadHitBackCoroutine;

    public Node? Targeting => variables.Target.Value.OrNull();

    /// <summary>
    /// False while the hero is only being recentred, although ControlFlag is set then too.
    /// </summary>
    public bool IsMovingByControl => variables.ControlFlag.Value && !variables.RecenterFlag.Value;

    public void SetObstacleLayerMask(int mask) => variables.ObstacleLayerMask.Value = mask;

    public void SetTargetLayerMask(int mask) => variables.TargetLayerMask.Value = mask;

    public void SetFreeMoveFlag(bool flag) => variables.FreeMoveFlag.Value = flag;

    /// <summary>
    /// The flag opens the controlled branch of the hero's tree, so the destination and the recentre
    /// flag are set along with it.
    /// </summary>
    public void MoveByControl(Vector3 destination, bool recenter) =>
        _behavior.Set(
            (UnitVariables.ControlFlagName, true),
            (UnitVariables.ControlPositionName, destination),
            (UnitVariables.RecenterFlagName, recenter)
        );

    public void ApplyKnockback(Vector3 push)
    {
        // A unit without health counts as not immune.
        if (health?.knockBackImmune != true)
            _behavior.SendEvent(KnockbackEvent, push);
    }

    /// <summary>
    /// Unlike ApplyKnockback, this does not ask whether the unit is immune.
    /// </summary>
    public void ApplyPullback(Vector3 direction, float duration) =>
        _behavior.SendEvent(PullbackEvent, direction, duration);

    public void ApplyReload() => _behavior.SendEvent(ReloadEvent);

    /// <summary>A late call cannot set a corpse walking.</summary>
    public void EnableBehavior(bool enabled) => _behavior.Enabled = enabled && health?.IsDead != true;

    /// <summary>Hands the unit to its tree of that group, which is on or off as the last one was.</summary>
    public void UseTreeGroup(int group)
    {
        if (_behavior.Group == group)
            return;

        // The old state is read before either tree changes. The old tree then goes off before the
        // new one comes on, so the two do not drive the unit together.
        var (last, wasOn) = (_behavior, _behavior.Enabled);
        // First throws if no tree has this group, which leaves the old tree as it was.
        _behavior = Node.Components.OfType<BehaviourTree>().First(tree => tree.Group == group);
        last.Enabled = false;
        _behavior.Enabled = wasOn;
    }

    protected override void OnAttach() => _behavior = Node.Require<BehaviourTree>();

    protected override void OnWake()
    {
        _unit = Node.Require<UnitBase>();
        health = Node.Get<Health>();
        if (health is not null)
        {
            health.OnAfterTakeHit += OnAfterTakeHit;
            health.OnDied += OnDied;
            health.OnRevived += OnRevived;
        }
        SetObstacleLayerMask(LayerManager.ObstaclesLayerMask);
    }

    // A unit from the pool died with its tree off and its last orders still in it.
    protected override void OnEnable()
    {
        variables.Target.Value = variables.Door.Value = null;
        variables.ControlFlag.Value = variables.RecenterFlag.Value = false;
        // Set directly, because EnableBehavior would refuse while health still reads as dead.
        _behavior.Enabled = true;
    }

    protected override void OnDestroy()
    {
        if (health is null)
            return;

        health.OnAfterTakeHit -= OnAfterTakeHit;
        health.OnDied -= OnDied;
        health.OnRevived -= OnRevived;
    }

    void OnDied() => EnableBehavior(false);

    /// <summary>
    /// Works only if IsDead is already false when the event is raised.
    /// </summary>
    void OnRevived() => EnableBehavior(true);

    /// <summary>
    /// The order matters: a dead unit's tree is off, so its body is moved by a routine and not by
    /// an event. A knockback hit on an immune unit falls through to the flinch check.
    /// </summary>
    void OnAfterTakeHit(DamageContext hit)
    {
        if (health!.IsDead)
            SlideBody(hit.hitDirection.Normalized());
        else if (hit.knockback && !health.knockBackImmune)
            ApplyKnockback(hit.hitDirection * hit.knockbackDistance);
        else if (!health.beHitImmune)
            _behavior.SendEvent(BehitEvent);
    }

    void SlideBody(Vector3 direction)
    {
        if (!Node.IsActive || direction == Vector3.Zero)
            return;

        // A new hit replaces the slide under way, so slides do not add up.
        StopRoutine(_deadHitBackCoroutine);
        _deadHitBackCoroutine = StartRoutine(CoDeadHitBack(direction));
    }

    /// <summary>
    /// Speed eases from SlideSpeed to 0 along a smoothstep, which covers about half the distance of
    /// full speed: some 0.7 units in 0.2 seconds, or 1.2 in 0.35.
    /// </summary>
    IEnumerator CoDeadHitBack(Vector3 direction)
    {
        float duration = Rng.Range(ShortestSlide, LongestSlide);
        for (float left = duration; left > 0; )
        {
            left -= Time.Delta;
            // The last frame can take the time left below zero; the clamp then holds t at 1, where
            // the speed is 0.
            float t = Maths.Clamp01(1 - left / duration);
            _unit.movement.Move(direction * (SlideSpeed * (1 - t * t * (3 - 2 * t)) * Time.Delta));
            yield return null;
        }
    }
}
