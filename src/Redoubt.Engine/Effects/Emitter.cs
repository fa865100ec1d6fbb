namespace Redoubt.Engine.Effects;

public enum Facing
{
    Camera,

    /// <summary>Lies on the ground, whatever the height of the effect.</summary>
    Ground,

    /// <summary>Lies level at its own height, pointing the way the effect does.</summary>
    Level,

    /// <summary>Drawn out along the way it flies.</summary>
    Motion,
}

public enum Emission
{
    /// <summary>All particles at once.</summary>
    Burst,

    /// <summary>One after the other until the effect is stopped; the count is how many live at a time.</summary>
    Flow,

    /// <summary>The particles stay, evenly spaced around the radius, until the effect is stopped.</summary>
    Steady,
}

/// <summary>One kind of particle in an effect. Lengths are for an effect of size 1; angles are in degrees.</summary>
public sealed record Emitter(Pattern Pattern, Emission Emission = Emission.Burst)
{
    public int Count { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>Seconds. For steady particles, how long one pulse from start to end size and back takes.</summary>
    public float Life { get; init; } = 0.5f;

    /// <summary>Half the width, at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (0.5f, 0.5f);

    /// <summary>The length as a multiple of the width.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>Particles are born within a level disc of this radius.</summary>
    public float Radius { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> a particle may fly: 180 is any way at all.</summary>
    public float Spread { get; init; }

    /// <summary>How far a particle flies in its life, fast at first unless <see cref="EvenPace"/>.</summary>
    public float Travel { get; init; }
    public bool EvenPace { get; init; }

    /// <summary>How far a particle has fallen by the end of its life; a negative fall rises.</summary>
    public float Fall { get; init; }

    /// <summary>Degrees a second around the effect's upright axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Degrees a second around the particle's own centre. One that spins starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Whether particles close in on the effect's axis as they age.</summary>
    public bool Inward { get; init; }

    /// <summary>Whether particles stay behind when the effect moves on.</summary>
    public bool Trails { get; init; }
    public Facing Facing { get; init; }

    /// <summary>When set, particles are small tumbling solids and the pattern is not used.</summary>
    public Shape? Chunk { get; init; }

    /// <summary>A colour of its own, in place of the effect's.</summary>
    public Color? Color { get; init; }

    /// <summary>The colour that it turns to as it ages.</summary>
    public Color? EndColor { get; init; }

    /// <summary>How near to white it is at birth.</summary>
    public float Heat { get; init; }
    public float Opacity { get; init; } = 1;

    /// <summary>From covering what is behind it (0) to only adding light (1).</summary>
    public float Additive { get; init; }

    /// <summary>The share of its life that it takes to appear.</summary>
    public float FadeIn { get; init; }
}
