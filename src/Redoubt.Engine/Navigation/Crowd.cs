namespace Redoubt.Engine.Navigation;

/// <summary>
/// Moves the agents. A walker slows behind those ahead and steps round them, and overlapping walkers ease apart. One
/// who stands is never shoved by an equal, so a queue cannot push its front rank on; a walker who is held up for
/// long squeezes past instead.
/// </summary>
sealed class Crowd
{
    /// <summary>The gap at which a walker begins to give way.</summary>
    const float Heed = 0.3f;
    const float Sidestep = 0.7f;

    /// <summary>The share of an overlap that is undone in a second.</summary>
    const float Stiffness = 8;
    const float Patience = 1;

    /// <summary>How near agents may get, as a share of their radii, when they stand or squeeze past.</summary>
    const float Tightest = 0.45f;

    /// <summary>Looking round is the costly part, so each agent does it on every other step unless steps are long.</summary>
    const float LongestHeedless = 0.04f;
    const float AtRest = 1e-3f;
    const int Side = 128;

    struct Body
    {
        public Vector2 Point;
        public Vector2 Motion;
        public float Radius;
        public int Priority;
        public bool Walking;
        public bool Grounded;
        public int Cell;
        public int Next;
    }

    readonly List<NavAgent> agents = [];

    // Each cell heads a list of bodies, numbered from 1 so that an empty grid is all zeros. The grid wraps round.
    readonly int[] heads = new int[Side * Side];
    Body[] bodies = new Body[64];
    float cellSize;
    int steps;

    public void Add(NavAgent agent)
    {
        agent.Slot = agents.Count;
        agents.Add(agent);
        if (bodies.Length < agents.Count)
            bodies = new Body[bodies.Length * 2];
    }

    public void Remove(NavAgent agent)
    {
        var last = agents[^1];
        agents[last.Slot = agent.Slot] = last;
        agents.RemoveAt(agents.Count - 1);
    }

    public void Step(PathFinder paths, float delta)
    {
        steps++;
        Survey(paths, delta);
        for (int i = 0; i < agents.Count; i++)
        {
            if (bodies[i].Grounded)
                Advance(i, paths.Area, delta);
        }
        for (int i = 0; i < agents.Count; i++)
            heads[bodies[i].Cell] = 0;
    }

    /// <summary>Notes where everyone is before anyone moves, so that the order of moving does not matter.</summary>
    void Survey(PathFinder paths, float delta)
    {
        float widest = 0;
        foreach (var agent in agents)
            widest = MathF.Max(widest, agent.Radius);
        cellSize = 2 * widest + Heed;

        for (int i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            ref var body = ref bodies[i];
            body.Grounded = agent.FindFooting(paths.Area);
            if (!body.Grounded)
                continue;

            agent.Steer(paths, delta);
            (body.Point, body.Motion, body.Radius) = (agent.Point, agent.Motion, agent.Radius);
            (body.Priority, body.Walking) = (agent.Priority, agent.Wish != Vector2.Zero);
            if (!agent.Avoidance)
                continue;

            body.Cell = CellAt(Strip(body.Point.X), Strip(body.Point.Y));
            body.Next = heads[body.Cell];
            heads[body.Cell] = i + 1;
        }
    }

    void Advance(int index, WalkableArea area, float delta)
    {
        var agent = agents[index];
        agent.SinceGivingWay += delta;
        if (!agent.Avoidance)
            (agent.Want, agent.Shove) = (agent.Wish, Vector2.Zero);
        else if ((index + steps) % 2 == 0 || agent.SinceGivingWay >= LongestHeedless)
        {
            (agent.Want, agent.Shove) = GiveWay(index, agent.SinceGivingWay);
            agent.SinceGivingWay = 0;
        }

        var change = agent.Want - agent.Motion;
        agent.Motion += Limit(change, agent.Acceleration * delta);
        var step = agent.Motion * delta + agent.Shove * MathF.Min(Stiffness * delta, 1);
        if (step.LengthSquared() > AtRest * AtRest * delta)
            agent.Step(area, step);
        agent.Face(delta);
    }

    (Vector2 Want, Vector2 Shove) GiveWay(int index, float delta)
    {
        var agent = agents[index];
        var me = bodies[index];
        var (wish, want, shove) = (agent.Wish, agent.Wish, Vector2.Zero);
        float squeeze = float.Lerp(1, Tightest, Math.Clamp(agent.Impatience - Patience, 0, 1));
        bool amongStanders = false;

        int column = Strip(me.Point.X);
        int row = Strip(me.Point.Y);
        for (int cell = 0; cell < 9; cell++)
        {
            for (int at = heads[CellAt(column + cell % 3 - 1, row + cell / 3 - 1)]; at != 0; at = bodies[at - 1].Next)
            {
                ref var other = ref bodies[at - 1];
                var offset = other.Point - me.Point;
                float contact = me.Radius + other.Radius;
                float squared = offset.LengthSquared();
                if (squared >= (contact + Heed) * (contact + Heed) || at - 1 == index || other.Priority > me.Priority)
                    continue;

                bool equal = other.Priority == me.Priority;
                if (equal && !me.Walking && other.Walking)
                    continue;

                if (equal && !other.Walking)
                {
                    amongStanders = true;
                    contact *= me.Walking ? squeeze : Tightest;
                }

                float distance = MathF.Sqrt(squared);
                var toward = distance > 1e-4f ? offset / distance : Apart(index, at - 1);
                if (distance < contact)
                    shove -= toward * (contact - distance) * (equal && other.Walking ? 0.5f : 1);
                if (me.Walking)
                    Yield(ref want, wish, toward, other.Motion, (contact + Heed - distance) / Heed);
            }
        }
        if (!me.Walking)
            return (want, shove);

        float pace = wish.LengthSquared();
        float headway = Vector2.Dot(want, wish);
        if (headway < 0)
            want -= wish * (headway / pace);
        want = Limit(want, MathF.Sqrt(pace));

        if (!amongStanders)
            agent.Impatience = MathF.Max(0, agent.Impatience - delta);
        else if (headway < pace / 2)
            agent.Impatience = MathF.Min(agent.Impatience + delta, Patience + 1);
        return (want, shove);
    }

    /// <summary>Trades the speed at which a walker closes on a neighbour for a step to the side.</summary>
    static void Yield(ref Vector2 want, Vector2 wish, Vector2 toward, Vector2 otherMotion, float urgency)
    {
        float closing = Vector2.Dot(want, toward) - MathF.Max(0, Vector2.Dot(otherMotion, toward));
        if (closing <= 0 || urgency <= 0)
            return;

        var aside = new Vector2(toward.Y, -toward.X);
        if (Vector2.Dot(aside, wish) < 0)
            aside = -aside;
        want += (aside * Sidestep - toward) * (closing * MathF.Min(urgency, 1));
    }

    /// <summary>Opposite directions for two agents on the very same spot.</summary>
    static Vector2 Apart(int me, int other)
    {
        var (sin, cos) = MathF.SinCos(me + other);
        return me < other ? new(cos, sin) : new(-cos, -sin);
    }

    static Vector2 Limit(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    int Strip(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    static int CellAt(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));
}
