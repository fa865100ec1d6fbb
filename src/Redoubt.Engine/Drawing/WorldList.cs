namespace Redoubt.Engine.Drawing;

/// <summary>
/// Everything that one view of the world shows. Solids are sorted into a fixed set of batches, so the number of draw
/// calls does not grow with the crowd.
/// </summary>
public sealed class WorldList
{
    const int Shapes = (int)Shape.Ring + 1;
    const int Passes = (int)SolidPass.Glass + 1;
    const float CrowdBegins = 90;
    const float CrowdIsThickest = 260;

    /// <summary>Follows the number of figures slowly, so that their detail does not flicker with each death.</summary>
    const float CrowdFollowing = 0.03f;

    /// <summary>What is left of the light on things that do not stand out.</summary>
    public static readonly Vector3 Dimming = new(0.50f, 0.53f, 0.64f);

    readonly GrowingBuffer<Primitive>[] batches =
    [
        .. Enumerable.Range(0, Passes * Shapes * 2).Select(_ => new GrowingBuffer<Primitive>()),
    ];

    int figures;
    float usualFigures;

    public View View { get; private set; }
    public Lighting Lighting { get; private set; } = null!;

    /// <summary>The picture's height in pixels, by which figures choose how much detail to show.</summary>
    public int PixelHeight { get; private set; }

    /// <summary>How full of figures the picture has been of late, from 0 to 1. A crowd is drawn with less detail.</summary>
    public float Crowding => Maths.InverseLerp(CrowdBegins, CrowdIsThickest, usualFigures);

    public Color Background { get; set; }
    public bool Grey { get; set; }

    /// <summary>Whether the ground is dimmed, so that something else stands out.</summary>
    public bool DimGround { get; set; }

    /// <summary>Whether the solids now being added are dimmed.</summary>
    public bool Dim { get; set; }

    /// <summary>The scenery whose ground is painted under everything.</summary>
    public Scenery? Ground { get; set; }

    /// <summary>Shadows lie on the ground, under the marks.</summary>
    public StampLayer Shadows { get; } = new();

    /// <summary>Marks lie on the ground, under every solid.</summary>
    public StampLayer Marks { get; } = new();

    /// <summary>Fire, smoke and beams hang among the solids, which can hide them.</summary>
    public StampLayer Air { get; } = new();

    public void Begin(in View view, Lighting lighting, int pixelHeight)
    {
        (View, Lighting, PixelHeight) = (view, lighting, pixelHeight);
        (Background, Grey, DimGround, Dim, Ground) = (default, false, false, false, null);
        (usualFigures, figures) = (float.Lerp(usualFigures, figures, CrowdFollowing), 0);
        foreach (var batch in batches)
            batch.Clear();
        Shadows.Clear();
        Marks.Clear();
        Air.Clear();
    }

    public void CountFigure() => figures++;

    /// <summary>How many pixels one unit covers there, or 0 if the sphere is out of sight.</summary>
    public float PixelsPerUnit(Vector3 centre, float radius) => View.Magnification(centre, radius) * PixelHeight;

    /// <param name="fine">Whether it is large enough on the screen to deserve rounded edges.</param>
    public void Add(SolidPass pass, Shape shape, bool fine, in Primitive solid)
    {
        ref var added = ref Batch(pass, shape, fine).Take(1)[0];
        added = solid;
        if (!Dim)
            return;

        added.Red *= Dimming.X;
        added.Green *= Dimming.Y;
        added.Blue *= Dimming.Z;
    }

    public ReadOnlySpan<Primitive> Solids(SolidPass pass, Shape shape, bool fine) => Batch(pass, shape, fine).Items;

    GrowingBuffer<Primitive> Batch(SolidPass pass, Shape shape, bool fine) =>
        batches[((int)pass * Shapes + (int)shape) * 2 + (fine ? 1 : 0)];
}
