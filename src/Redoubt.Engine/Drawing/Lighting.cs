namespace Redoubt.Engine.Drawing;

public enum AmbientMode
{
    /// <summary>The light of the default sky.</summary>
    Skybox,
    Trilight,

    /// <summary>The sky colour from every side.</summary>
    Flat,

    /// <summary>As <see cref="Trilight"/>; whoever chooses it keeps the colours up to date.</summary>
    Custom,
}

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>One warm sun, the cool shade around it, and fog.</summary>
public sealed class Lighting
{
    static readonly Color DefaultSky = new(0.70f, 0.73f, 0.84f);
    static readonly Color DefaultEquator = new(0.60f, 0.61f, 0.74f);
    static readonly Color DefaultGround = new(0.42f, 0.40f, 0.50f);

    /// <summary>The lighting of every camera that has none of its own.</summary>
    public static Lighting Current => Run.State<Lighting>();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(0.55f, -0.8f, 0.2f));
    public Color SunColor { get; set; } = new(0.50f, 0.43f, 0.29f);

    public AmbientMode AmbientMode { get; set; }
    public Color SkyColor { get; set; } = DefaultSky;
    public Color EquatorColor { get; set; } = DefaultEquator;
    public Color GroundColor { get; set; } = DefaultGround;

    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public FogMode FogMode { get; set; }

    /// <summary>Fog is measured from the point of the ground that the view centres on, so zooming does not thicken it.</summary>
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300;
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>The light that falls on a face that looks up, sideways and down.</summary>
    public (Color Sky, Color Equator, Color Ground) Ambient =>
        AmbientMode switch
        {
            AmbientMode.Skybox => (DefaultSky, DefaultEquator, DefaultGround),
            AmbientMode.Flat => (SkyColor, SkyColor, SkyColor),
            _ => (SkyColor, EquatorColor, GroundColor),
        };

    /// <summary>How far a shadow falls from its caster's foot, per unit of height.</summary>
    public Vector3 ShadowReach => new Vector3(SunDirection.X, 0, SunDirection.Z) / MathF.Max(-SunDirection.Y, 0.2f);
}
