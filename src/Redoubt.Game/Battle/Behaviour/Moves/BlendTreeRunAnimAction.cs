namespace Redoubt.Game.Battle.Behaviour.Moves;

/// <summary>Keeps a strafing unit facing its target while its legs run wherever it is going.</summary>
public sealed class BlendTreeRunAnimAction(Shared<Node> target) : BaseAction
{
    const string speedParam = "Speed";
    const string moveXParam = "MoveX";
    const string moveYParam = "MoveY";
    const string RunningParam = "isRunning";
    const float turnSpeed = 10;
    const float dampTime = 0.07f;
    const float deadZone = 0.05f;
    const float Standstill = 0.01f;

    Vector3 _lastMoveWorld;

    /// <summary>Remembered from the start, so that a unit that stops strafing mid-run still gets its turning back.</summary>
    bool strafing;

    /// <summary>From the unit's speed to that which its animator is told.</summary>
    public float speedScale { get; init; } = 1;

    /// <summary>Off, the unit faces the way that it runs.</summary>
    public bool faceEnemyWhileMoving { get; init; } = true;

    protected override void OnStart()
    {
        strafing = _unit.strafeShot;
        if (!strafing)
            return;

        Movement.UpdateRotation(false);
        Animator.ator?.SetBool(RunningParam, true);
    }

    protected override TaskState OnUpdate()
    {
        if (!strafing || Animator.ator is not { } animator)
            return TaskState.Running;

        var motion = Motion();
        float speed = motion.Length() * speedScale;
        if (speed > deadZone)
            _lastMoveWorld = motion;

        var facing =
            faceEnemyWhileMoving && target.Value.OrNull() is { } aim
                ? (aim.Position - Node.Position).Flat()
                : _lastMoveWorld;
        if (facing.LengthSquared() > 0.0001f)
        {
            float share = Maths.Clamp01(turnSpeed * Time.Delta);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Space.LookRotation(facing), share);
        }

        var heading = speed > deadZone ? motion.Normalized() : Vector3.Zero;
        animator.SetFloat(moveXParam, Vector3.Dot(heading, Node.Right), dampTime, Time.Delta);
        animator.SetFloat(moveYParam, Vector3.Dot(heading, Node.Forward), dampTime, Time.Delta);
        animator.SetFloat(speedParam, speed, dampTime, Time.Delta);
        if (speed <= Standstill)
            animator.SetBool(RunningParam, false);
        return TaskState.Running;
    }

    protected override void OnEnd()
    {
        if (!strafing)
            return;

        Movement.UpdateRotation(true);
        Animator.ator?.SetFloat(speedParam, 0);
    }

    /// <summary>While the unit is only setting off, the motion that it wants.</summary>
    Vector3 Motion()
    {
        var agent = Movement.agent!;
        var velocity = agent.Velocity;
        bool settingOff =
            velocity.LengthSquared() < Standstill && agent.DesiredVelocity.LengthSquared() > velocity.LengthSquared();
        return settingOff ? agent.DesiredVelocity : velocity;
    }
}
