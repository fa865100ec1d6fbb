namespace Redoubt.Engine.Effects;

/// <summary>Plays an effect that follows its node and grows with the node's scale.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    Playhead playhead = new();
    bool hasPlayed;
    float stopAge;
    int seed;
    Vector3 velocity;
    (Vector3 Position, float Age)? lastDrawn;

    public ParticleEffect Effect { get; set; } = effect;
    public bool PlayOnWake { get; set; } = true;

    /// <summary>Whether it goes on while the game is paused. Set it before playing.</summary>
    public bool Unscaled { get; set; }

    public float SimulationSpeed
    {
        get => playhead.Speed;
        set => playhead.ChangeSpeed(value, Now);
    }

    /// <summary>Seconds into the effect.</summary>
    public float Age => hasPlayed ? playhead.At(Now) : 0;
    public bool IsEmitting => hasPlayed && Age < stopAge;

    /// <summary>Whether anything of it can still be seen.</summary>
    public bool IsAlive => hasPlayed && Age < stopAge + Effect.Duration;

    float Now => Unscaled ? Time.RealNow : Time.Now;

    /// <summary>Starts the effect over, unless it is a loop that is already going.</summary>
    public void Play()
    {
        if (!IsEmitting)
            Restart();
    }

    /// <summary>No more particles are born; those in the air live on.</summary>
    public void Stop() => stopAge = MathF.Min(stopAge, Age);

    /// <summary>Sets when a playing loop stops by itself.</summary>
    public void StopIn(float seconds) => stopAge = Age + seconds;

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => hasPlayed = false;

    /// <summary>Plays it as if it had already been going for that many more seconds.</summary>
    public void Simulate(float seconds)
    {
        Play();
        playhead.Seek(Age + seconds, Now);
    }

    public override void Draw(WorldList list)
    {
        if (!IsAlive)
            return;

        var (position, age) = (Node.Position, Age);
        if (lastDrawn is var (from, then) && age > then)
            velocity = (position - from) / (age - then);
        lastDrawn = (position, age);
        new Particles(Effect.Scaled(Node.WorldScale.X), position, Node.Rotation, seed, age, stopAge, velocity).Draw(
            list
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnWake)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    void Restart()
    {
        (hasPlayed, stopAge) = (true, Effect.Loops ? float.PositiveInfinity : 0);
        (seed, velocity, lastDrawn) = (Node.Id * 31 + Time.Frame, default, null);
        playhead.Seek(0, Now);
    }
}
