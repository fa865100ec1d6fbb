namespace Redoubt.Engine.Drawing;

/// <summary>Puts a posed figure into a list, with as much detail as its size on the screen is worth.</summary>
/// <param name="Tint">Multiplies the figure's colours; its alpha makes it see-through.</param>
/// <param name="Flash">From 0 to 1: how near to white the figure is.</param>
public readonly record struct FigureLook(Material Material, Color Tint, float Flash = 0, bool Outlined = true)
{
    const float SmallestPixels = 2.2f;
    const float FinePixels = 40;
    const float OutlinedPixels = 6;
    const float OutlineWidth = 0.045f;

    // What those limits become in the thickest crowd, where round parts below a third limit turn angular too.
    const float SmallestPixelsInCrowd = 4;
    const float OutlinedPixelsInCrowd = 16;
    const float RoundPixelsInCrowd = 40;

    static readonly Vector3 OutlineRgb = new(0.106f, 0.122f, 0.2f);

    public static FigureLook Plain => new(Material.Plain, Color.White);

    /// <param name="pixels">How many pixels one of the figure's own units covers.</param>
    public void Draw(WorldList list, Figure figure, in Pose pose, in Matrix4x4 placement, float pixels)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Figure.BoneCount];
        figure.Place(pose, placement, bones);

        var fine = pixels > FinePixels;
        var opacity = Material.Opacity * Tint.A;
        var tint = new Vector3(Tint.R, Tint.G, Tint.B);
        var overlay = new Vector3(Material.Overlay.R, Material.Overlay.G, Material.Overlay.B);
        var outline = 2 * MathF.Min(OutlineWidth, 0.016f + 1.1f / pixels);

        list.CountFigure();
        var crowding = list.Crowding;
        var smallest = float.Lerp(SmallestPixels, SmallestPixelsInCrowd, crowding);
        var outlined = float.Lerp(OutlinedPixels, OutlinedPixelsInCrowd, crowding);
        foreach (ref readonly var part in figure.Parts.AsSpan())
        {
            var shown = part.Bulk * pixels;
            if (shown < smallest)
                continue;

            var shape = shown < RoundPixelsInCrowd * crowding ? Angular(part.Shape) : part.Shape;
            var world = part.Placement * bones[(int)part.Bone];
            var rgb = Vector3.Lerp(Vector3.Lerp(part.Rgb * tint, overlay, Material.Overlay.A), Vector3.One, Flash);
            if (opacity < 1)
            {
                list.Add(SolidPass.Glass, shape, fine, new(world, rgb, opacity));
                continue;
            }

            var glow = Material.Emission ? MathF.Max(part.Glow, Material.Overlay.A / 2) : 0;
            list.Add(SolidPass.Opaque, shape, fine, new(world, rgb, MathF.Max(glow, Flash)));
            if (Outlined && shown > outlined && part.Glow == 0)
            {
                var grown = Matrix4x4.CreateScale(Vector3.One + new Vector3(outline) / part.Size) * world;
                list.Add(SolidPass.Outline, shape, fine, new(grown, OutlineRgb, 1));
            }
        }
    }

    static Shape Angular(Shape shape) =>
        shape switch
        {
            Shape.Ball => Shape.Rock,
            Shape.Cylinder => Shape.Box,
            _ => shape,
        };
}
