/*
 * Draws one figure per call to Draw: it samples a pose, adds the wobble and rotor turn, hands the
 * result to FigureLook and may stamp a shadow on the ground. Flash and Punch only note a time,
 * from which Draw works out how much of the effect is left. OnWake finds the poser, and OnEnable
 * clears both effects.
 */
namespace Redoubt.Engine.Drawing;

/// <summary>Shows a figure, posed by the <see cref="Poser"/> on its node if there is one.</summary>
public sealed class FigureRenderer(Figure figure) : Renderer
{
    const float FlashSeconds = 0.14f;
    const float PunchSeconds = 0.3f;
    const float RotorDegreesPerSecond = 700;

    /// <summary>In the thickest crowd the shadows merge, and this share of them is not missed.</summary>
    const float ShadowsLostInCrowd = 0.85f;

    static readonly Vector4 ShadowInk = StampLayer.Ink(new(0.05f, 0.06f, 0.16f, 0.42f));

    Poser? poser;
    float flashedAt;
    float punchedAt;
    float punch;

    public FigureRenderer(string name, string paints = "")
        : this(Figures.Get(name, paints)) { }

    public Figure Figure { get; set; } = figure;
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Multiplies the figure's colours; its alpha makes it see-through.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;
    public bool Outlined { get; set; } = true;

    /// <summary>Turns the figure white for a moment.</summary>
    public void Flash() => flashedAt = Time.Now;

    /// <summary>Makes the figure wobble like jelly; a negative amount starts by flattening it.</summary>
    public void Punch(float amount) => (punchedAt, punch) = (Time.Now, amount);

    public override void Draw(WorldList list)
    {
        var (position, scale) = (Node.Position, Node.WorldScale.Y);
        // Pixels per world unit; multiplying by the scale further down gives pixels per unit of
        // the figure, as FigureLook expects.
        var pixels = list.PixelsPerUnit(position, (Figure.Max - Figure.Min).Length() * scale);
        if (pixels == 0)
            return;

        var now = Time.Now;
        var pose = poser?.Sample(Figure.Stance) ?? Poses.Rest(Figure.Stance);
        // Runs from 0 to 1 over the punch. A quarter through, the sine is 1 and the fade 0.75, so
        // a punch of 0.2 squashes by 0.15.
        var wobble = (now - punchedAt) / PunchSeconds;
        if (wobble < 1)
            pose.Squash(punch * MathF.Sin(wobble * MathF.Tau) * (1 - wobble));
        pose.Rotor.Y = now * RotorDegreesPerSecond % 360;

        // Starts at 0.7 and fades evenly, to 0.35 after 0.07 seconds, so the figure's colours
        // never vanish entirely.
        var flash = 0.7f * Maths.Clamp01(1 - (now - flashedAt) / FlashSeconds);
        var placement = Figure.Stance == Stance.Prop ? Node.WorldMatrix : list.View.Unstretched(Node.WorldMatrix);
        new FigureLook(Material, Tint, flash, Outlined).Draw(list, Figure, pose, placement, pixels * scale);
        // Chosen by the node's Id rather than by time, so a figure's shadow does not flicker. At a
        // crowding of 0.5, values below 0.425 lose theirs.
        var isInOthersShade = Noise.At(Node.Id, 1) < ShadowsLostInCrowd * list.Crowding;
        if (CastsShadow && !isInOthersShade && Quality.Current.Shadows != ShadowQuality.Disable)
            DrawShadow(list, position, scale);
    }

    protected override void OnWake() => poser = Node.Get<Poser>();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Negative infinity makes both effects count as long over; zero would start them if the
        // clock were still near zero.
        flashedAt = punchedAt = float.NegativeInfinity;
    }

    void DrawShadow(WorldList list, Vector3 position, float scale)
    {
        // Counts only what stands above the ground: a figure 2 high and sunk by 0.5 casts a shadow
        // for 1.5.
        var top = MathF.Max(0, Figure.Height * scale + MathF.Min(position.Y, 0));
        var reach = list.Lighting.ShadowReach;
        var along = reach.Normalized() * Figure.Radius * scale;
        var cast = reach * top * 0.36f;
        // Fades the shadow as the figure sinks: half strength at y = -0.5, none from -1 down.
        var strength = Material.Opacity * Tint.A * Maths.Clamp01(1 + position.Y);
        // A raised figure's shadow slides along the reach in proportion to its height above the
        // ground.
        var centre = position.Flat() + reach * MathF.Max(0, position.Y) + cast * 0.7f;
        list.Shadows.Stamp(
            Pattern.Shadow,
            centre,
            Vector3.Cross(Space.Up, along) * 1.15f,
            along + cast,
            ShadowInk * strength
        );
    }
}
