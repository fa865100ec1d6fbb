namespace Redoubt.Engine.Drawing;

/// <summary>
/// Everything that one view of the world shows. Solids are sorted into a fixed set of batches, so the number of draw
/// calls does not grow with the crowd.
/// </summary>
public sealed class WorldList
{
    const int Shapes = (int)Shape.Ring + 1;
    const int Details = (int)Detail.Fine + 1;
    const int Passes = (int)SolidPass.Glass + 1;

    const float FinePixelsPerUnit = 40;
    const float FinePixels = 70;
    const float RoughPixels = 17;

    /// <summary>Up to this many figures are drawn with no thought of the cost.</summary>
    const int FewFigures = 60;
    const int Throng = 260;

    /// <summary>What is left of the light on things that do not stand out.</summary>
    public static readonly Vector3 Dimming = new(0.50f, 0.53f, 0.64f);

    readonly GrowingBuffer<Primitive>[] batches =
    [
        .. Enumerable.Range(0, Passes * Shapes * Details).Select(_ => new GrowingBuffer<Primitive>()),
    ];

    public View View { get; private set; }
    public Lighting Lighting { get; private set; } = null!;

    /// <summary>The picture's height in pixels, by which figures choose how much detail to show.</summary>
    public int PixelHeight { get; private set; }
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

    /// <summary>From 0 to 1: how thick the crowd in view is. In a throng nobody misses a figure's small parts.</summary>
    public float Crowding { get; private set; }

    /// <summary>How many figures have been added.</summary>
    internal int FigureCount { get; set; }

    /// <param name="figuresExpected">How many figures the same view has shown of late.</param>
    public void Begin(in View view, Lighting lighting, int pixelHeight, float figuresExpected = 0)
    {
        (Crowding, FigureCount) = (Maths.InverseLerp(FewFigures, Throng, figuresExpected), 0);
        (View, Lighting, PixelHeight) = (view, lighting, pixelHeight);
        (Background, Grey, DimGround, Dim, Ground) = (default, false, false, false, null);
        foreach (var batch in batches)
            batch.Clear();
        Shadows.Clear();
        Marks.Clear();
        Air.Clear();
    }

    /// <summary>How many pixels one unit covers there, or 0 if the sphere is out of sight.</summary>
    public float PixelsPerUnit(Vector3 centre, float radius) => View.Magnification(centre, radius) * PixelHeight;

    /// <summary>The detail for a solid of that bulk, where a unit covers that many pixels.</summary>
    public Detail DetailFor(Shape shape, float bulk, float pixels)
    {
        var isBlock = shape is Shape.Box or Shape.Taper;
        return pixels > FinePixelsPerUnit * (1 + Crowding) || (!isBlock && bulk * pixels > FinePixels) ? Detail.Fine
            : !isBlock && bulk * pixels > RoughPixels * (1 + Crowding) ? Detail.Plain
            : Detail.Rough;
    }

    public void Add(SolidPass pass, Shape shape, Detail detail, in Primitive solid)
    {
        ref var added = ref Batch(pass, shape, detail).Take(1)[0];
        added = solid;
        if (!Dim)
            return;

        added.Red *= Dimming.X;
        added.Green *= Dimming.Y;
        added.Blue *= Dimming.Z;
    }

    public ReadOnlySpan<Primitive> Solids(SolidPass pass, Shape shape, Detail detail) =>
        Batch(pass, shape, detail).Items;

    GrowingBuffer<Primitive> Batch(SolidPass pass, Shape shape, Detail detail) =>
        batches[((int)pass * Shapes + (int)shape) * Details + (int)detail];
}
