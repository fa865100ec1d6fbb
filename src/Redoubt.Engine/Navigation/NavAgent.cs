namespace Redoubt.Engine.Navigation;

/// <summary>
/// Walks its node over the ground among the other agents. It writes the node's position only when it moves, and then
/// leaves the height alone, so others may place, lift or sink the node.
/// </summary>
public sealed class NavAgent : Component
{
    public const int DefaultPriority = 50;

    /// <summary>Seconds between looks at whether the next turn is still in sight, or the one after it already.</summary>
    const float LookInterval = 0.2f;
    const float TurnReached = 0.01f;
    const float NearTurn = 1;

    NavPath path = new();
    NavPath spare = new();
    NavWorld? world;
    int next;
    float untilLook;

    internal Vector2 Point;
    internal Vector2 Motion;
    internal Vector2 Wish;
    internal int Slot;

    /// <summary>What the crowd last made of the wish, and how it pressed on the agent.</summary>
    internal Vector2 Want;
    internal Vector2 Shove;
    internal float SinceGivingWay;

    /// <summary>Seconds for which standing agents have held this one up.</summary>
    internal float Impatience;

    /// <summary>The ground on which <see cref="Point"/> is known to be walkable.</summary>
    WalkableArea? footing;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;
    public float Radius { get; set; } = 0.35f;
    public float StoppingDistance { get; set; } = 0.2f;

    /// <summary>Off, the agent neither gives way nor is in anyone's way.</summary>
    public bool Avoidance { get; set; } = true;

    /// <summary>An agent pays no heed to those with a higher number, and they make way for it.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>Whether the agent turns its node to face where it is going.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent without dropping its path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath { get; private set; }

    /// <summary>The end of the path; without one, where the agent stands.</summary>
    public Vector3 Destination => HasPath ? path.Corners[^1] : Node.Position;

    public float RemainingDistance =>
        HasPath ? Vector2.Distance(Node.Position.XZ(), Turn(next)) + path.LengthFrom(next) : 0;

    public Vector3 Velocity
    {
        get => Motion.Lift();
        set => Motion = value.XZ();
    }

    /// <summary>How the agent would move with nobody in its way.</summary>
    public Vector3 DesiredVelocity => Wish.Lift();

    /// <summary>
    /// False, and the old path stays, when the agent or the goal is far from walkable ground. An agent that stands
    /// cut off from its goal with no step left towards it, as in a pocket closed by walls, is put back onto the
    /// nearest ground that is joined to the goal, if that is within reach.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (world is null || !world.FindPath(Node.Position, destination, spare))
            return false;

        if (
            spare.Status == PathStatus.Partial
            && spare.Length < StoppingDistance
            && world.TryRejoin(Node.Position, destination, out var joined)
        )
        {
            MoveTo(joined);
            world.FindPath(Node.Position, destination, spare);
        }

        (path, spare) = (spare, path);
        Follow();
        return true;
    }

    public void ResetPath()
    {
        HasPath = false;
        Wish = Want = Shove = Vector2.Zero;
        Impatience = 0;
    }

    /// <summary>Shifts the agent at once, sliding along walls.</summary>
    public void Move(Vector3 delta)
    {
        if (world?.Paths is { } paths && FindFooting(paths.Area))
            Step(paths.Area, delta.XZ());
    }

    /// <summary>Puts the agent on the walkable point nearest to a position, at rest and with no path.</summary>
    public void Warp(Vector3 position)
    {
        Halt();
        bool nearGround = Run.State<NavWorld>().TrySnap(position, NavWorld.Reach, out var point);
        Node.Position = nearGround ? point.Lift() : position;
    }

    protected override void OnEnable()
    {
        world = Run.State<NavWorld>();
        world.Crowd.Add(this);
        IsStopped = false;
        Warp(Node.Position);
    }

    protected override void OnDisable()
    {
        Halt();
        world?.Crowd.Remove(this);
        (world, footing) = (null, null);
    }

    /// <summary>Catches up with whoever else moved the node or the walls. False when it is far off the ground.</summary>
    internal bool FindFooting(WalkableArea area)
    {
        var placed = Node.Position.XZ();
        if (footing == area && Vector2.DistanceSquared(placed, Point) < 1e-8f)
            return true;

        footing = area.TrySnap(placed, NavWorld.Reach, out Point) ? area : null;
        if (footing is not null && Point != placed)
            MoveTo(Point);
        return footing is not null;
    }

    /// <summary>Works out <see cref="Wish"/> from the path.</summary>
    internal void Steer(PathFinder paths, float delta)
    {
        Wish = Vector2.Zero;
        if (!HasPath || IsStopped)
            return;

        untilLook -= delta;
        if (untilLook <= 0 || (!OnLastLeg && Vector2.Distance(Point, Turn(next)) < NearTurn))
            LookAhead(paths);

        var ahead = Turn(next) - Point;
        float distance = ahead.Length();
        if (OnLastLeg && distance <= MathF.Max(StoppingDistance / 2, 0.02f))
            ResetPath();
        else if (distance > 0)
            Wish = ahead / distance * (OnLastLeg ? ArrivalSpeed(distance, delta) : Speed);
    }

    internal void Step(WalkableArea area, Vector2 step)
    {
        var end = area.Slide(Point, step);
        foreach (var gate in world!.Gates)
            end = gate.Bar(Node.Layer, Point, end, area);
        MoveTo(end);
    }

    /// <summary>Faces the path rather than the motion, which a crowd shakes about.</summary>
    internal void Face(float delta)
    {
        if (!UpdateRotation || Wish == Vector2.Zero)
            return;

        var facing = Node.Forward;
        float heading = MathF.Atan2(facing.X, facing.Z);
        float turn = MathF.IEEERemainder(MathF.Atan2(Wish.X, Wish.Y) - heading, MathF.Tau);
        float limit = float.DegreesToRadians(AngularSpeed) * delta;
        if (MathF.Abs(turn) > 1e-3f)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading + Math.Clamp(turn, -limit, limit));
    }

    bool OnLastLeg => next == path.Corners.Length - 1;

    Vector2 Turn(int corner) => path.Corners[corner].XZ();

    float ArrivalSpeed(float distance, float delta) =>
        MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * distance), distance / delta));

    void Follow()
    {
        HasPath = true;
        next = Math.Min(1, path.Corners.Length - 1);
        untilLook = LookInterval;
    }

    void LookAhead(PathFinder paths)
    {
        untilLook = LookInterval;
        var area = paths.Area;
        if (!OnLastLeg && area.Sees(Point, Turn(next + 1)))
            next++;
        else if (area.Sees(Point, Turn(next)) && (OnLastLeg || Vector2.Distance(Point, Turn(next)) > TurnReached))
            return;
        else if (next > 1 && area.Sees(Point, Turn(next - 1)) && area.Sees(Turn(next - 1), Turn(next)))
            next--;
        else if (!SetDestination(Destination))
            ResetPath();
    }

    void MoveTo(Vector2 point)
    {
        Point = point;
        Node.Position = point.Lift(Node.Position.Y);
    }

    void Halt()
    {
        ResetPath();
        Motion = Vector2.Zero;
    }
}
