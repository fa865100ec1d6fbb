/*
 * Wraps the navigation agent found on waking, so that callers need not ask whether the unit has
 * one. Path orders and shoves go through LiveAgent and are dropped while the agent is not running;
 * plain settings such as speed go to the agent either way. Initialization switches the agent on
 * and sets its living values, OnDeath replaces some of them, and OnRevived runs Initialization
 * again to restore them.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>Drives a unit's navigation agent. On a unit without one, nothing here does anything.</summary>
public sealed class UnitMovement : Component
{
    public const int Refused = 0;
    public const int Accepted = 1;
    public const int NoAgent = 2;

    const float Radius = 0.35f;
    const float StoppingDistance = 0.2f;
    const float Acceleration = 16;
    const float AngularSpeed = 360;
    const float StandstillSpeed = 0.1f;

    // A body gives way to everyone and takes up no room.
    const int DeadPriority = 99;
    const float DeadRadius = 0.001f;

    /// <summary>
    /// Kept on waking because OnDeath overwrites the agent's own priority, and Initialization needs
    /// the value to put back.
    /// </summary>
    int livingPriority;

    /// <summary>The unit has set off towards a target.</summary>
    public event Action<Node>? OnMovingToTargetTransform;

    public NavAgent? agent { get; private set; }
    public Vector3 destination => agent?.Destination ?? Node.Position;

    NavAgent? LiveAgent => agent is { IsRunning: true } ? agent : null;

    public void Initialization()
    {
        if (agent is null)
            return;

        agent.Enabled = true;
        agent.Radius = Radius;
        agent.StoppingDistance = StoppingDistance;
        agent.Acceleration = Acceleration;
        agent.AngularSpeed = AngularSpeed;
        agent.Avoidance = true;
        agent.Priority = livingPriority;
    }

    /// <summary>
    /// NoAgent also covers an agent that exists but is not running, so it differs from Refused,
    /// where a running agent turned the point down.
    /// </summary>
    public int SetDestination(Vector3 destination) =>
        LiveAgent is not { } live ? NoAgent
        : live.SetDestination(destination) ? Accepted
        : Refused;

    public void ResetPath()
    {
        LiveAgent?.ResetPath();
        // Clearing the path is not enough: leftover speed above StandstillSpeed would still count
        // as moving.
        LiveAgent?.Velocity = Vector3.Zero;
    }

    /// <summary>Shoves the unit at once, as far as the ground allows.</summary>
    public void Move(Vector3 delta) => LiveAgent?.Move(delta);

    public void Teleport(Vector3 position) => agent?.Warp(position);

    public void SetSpeed(float speed) => agent?.Speed = speed;

    public void SetRadius(float radius) => agent?.Radius = radius;

    public void UpdateRotation(bool value) => agent?.UpdateRotation = value;

    /// <summary>
    /// Without an agent the destination is the unit's own position, so this holds for any distance
    /// above 0.
    /// </summary>
    public bool IsReached(float stopDistance) => (destination - Node.Position).Flat().Length() < stopDistance;

    /// <summary>
    /// Either test suffices: with 0.15 left to go the path counts as finished, yet a unit still
    /// sliding at 0.3 is moving.
    /// </summary>
    public bool IsMoving() =>
        LiveAgent is { } live
        && (
            (live.HasPath && live.RemainingDistance > live.StoppingDistance) || live.Velocity.Length() > StandstillSpeed
        );

    /// <summary>Lets go of the ground until the next initialisation.</summary>
    public void LeaveGround() => agent?.Enabled = false;

    public void OnDeath()
    {
        if (LiveAgent is not { } live)
            return;

        ResetPath();
        live.Avoidance = false;
        live.Priority = DeadPriority;
        live.Radius = DeadRadius;
    }

    public void OnRevived() => Initialization();

    public void NotifyToTargetTransform(Node target) => OnMovingToTargetTransform?.Invoke(target);

    protected override void OnWake()
    {
        agent = Node.Get<NavAgent>();
        livingPriority = agent?.Priority ?? 0;
    }
}
