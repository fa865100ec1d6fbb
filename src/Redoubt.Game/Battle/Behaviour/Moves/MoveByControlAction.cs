namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Runs a hero to where the player sent it. One that gets stuck makes itself thin until it moves again.</summary>
public sealed class MoveByControlAction(UnitVariables shared) : BaseAction
{
    const float stopDistance = 0.5f;

    /// <summary>With an enemy to shoot at, this near is near enough.</summary>
    const float slotRadius = 2;
    const float BASE_RADIUS = 0.35f;
    const float UNSTUCK_RADIUS = 0.1f;
    const float STUCK_TIME = 0.4f;
    const float MOVE_EPSILON = 0.05f;
    const float DestinationDrift = 0.1f;

    /// <summary>A place that leaves part of the body outside the slot is still reached, or given up once blocked.</summary>
    const float LastStep = 0.1f;

    float repathInterval;
    float _repathTimer;
    float _stuckTimer;
    float _stuckDistance;
    bool _stalled;
    Vector3 _lastPos;

    Vector3 Goal => shared.ControlPosition.Value;

    protected override void OnStart()
    {
        _stuckTimer = _stuckDistance = _repathTimer = 0;
        _stalled = false;
        _lastPos = Node.Position;
        Movement.SetRadius(BASE_RADIUS);
        SetOff();
        Animator.PlayRun();
        repathInterval = Rng.Range(0.5f, 0.7f);
    }

    protected override TaskState OnUpdate()
    {
        WatchForSticking();

        float left = NavmeshHelper.HorizontalDistance(Node.Position, Goal);
        bool isNear = left < stopDistance || (left < slotRadius && shared.Target.Value.Exists());
        if (isNear && (left < LastStep || _stalled || IsInItsSlot()))
        {
            if (!shared.RecenterFlag.Value)
                _unit.NotifyMoveCompleted();
            shared.ControlFlag.Value = false;
            return TaskState.Success;
        }

        _repathTimer += Time.Delta;
        if (
            _repathTimer > repathInterval
            || NavmeshHelper.HorizontalDistance(Movement.destination, Goal) > DestinationDrift
        )
        {
            _repathTimer = 0;
            SetOff();
        }
        Animator.PlayRun();
        return TaskState.Running;
    }

    protected override void OnEnd()
    {
        Movement.SetRadius(BASE_RADIUS);
        shared.RecenterFlag.Value = false;
        Animator.StopRun();
    }

    /// <summary>
    /// Near is not enough until the whole body stands in the slot: slots lie closer together than those radii, and a
    /// squad that stopped short would keep a foot in the slot that it left, and in whatever was aimed at it.
    /// </summary>
    bool IsInItsSlot() =>
        BattleManager
            .Instance?.GetSlot(_unit.group)
            ?.HasTargetIn(Node, inset: Node.Get<Collider>()?.Bounds.Extents.X ?? 0)
        ?? true;

    void WatchForSticking()
    {
        _stuckDistance += Vector3.Distance(Node.Position, _lastPos);
        _lastPos = Node.Position;
        _stuckTimer += Time.Delta;
        if (_stuckTimer < STUCK_TIME)
            return;

        bool stuck = _stalled = _stuckDistance < MOVE_EPSILON;
        Movement.SetRadius(stuck ? UNSTUCK_RADIUS : BASE_RADIUS);
        if (stuck)
            SetOff();
        _stuckTimer = _stuckDistance = 0;
    }

    void SetOff()
    {
        if (Movement.SetDestination(Goal) == UnitMovement.Refused)
            Log.Error($"[MoveByControlAction] Failed to set destination to {Goal}");
    }
}
