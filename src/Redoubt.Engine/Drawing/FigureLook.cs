namespace Redoubt.Engine.Drawing;

/// <summary>Puts a posed figure into a list, with as much detail as its size on the screen is worth.</summary>
/// <param name="Tint">Multiplies the figure's colours; its alpha makes it see-through.</param>
/// <param name="Flash">From 0 to 1: how near to white the figure is.</param>
public readonly record struct FigureLook(Material Material, Color Tint, float Flash = 0, bool Outlined = true)
{
    const float OutlineWidth = 0.045f;

    /// <summary>The least size in pixels at which a part is drawn, and outlined: among few figures and in a throng.</summary>
    static readonly (float Few, float Throng) SmallestPixels = (2.2f, 4);
    static readonly (float Few, float Throng) OutlinedPixels = (6, 15);
    static readonly Vector3 OutlineRgb = new(0.106f, 0.122f, 0.2f);

    public static FigureLook Plain => new(Material.Plain, Color.White);

    /// <param name="pixels">How many pixels one of the figure's own units covers.</param>
    public void Draw(WorldList list, Figure figure, in Pose pose, in Matrix4x4 placement, float pixels)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Figure.BoneCount];
        figure.Place(pose, placement, bones);

        list.FigureCount++;
        var smallest = float.Lerp(SmallestPixels.Few, SmallestPixels.Throng, list.Crowding);
        var outlinedFrom = Outlined
            ? float.Lerp(OutlinedPixels.Few, OutlinedPixels.Throng, list.Crowding)
            : float.MaxValue;
        var opacity = Material.Opacity * Tint.A;
        var tint = new Vector3(Tint.R, Tint.G, Tint.B);
        var overlay = new Vector3(Material.Overlay.R, Material.Overlay.G, Material.Overlay.B);
        var outline = 2 * MathF.Min(OutlineWidth, 0.022f + 1.1f / pixels);

        foreach (ref readonly var part in figure.Parts.AsSpan())
        {
            var shown = part.Bulk * pixels;
            if (shown < smallest)
                continue;

            var detail = list.DetailFor(part.Shape, part.Bulk, pixels);
            var world = part.Placement * bones[(int)part.Bone];
            var rgb = Vector3.Lerp(Vector3.Lerp(part.Rgb * tint, overlay, Material.Overlay.A), Vector3.One, Flash);
            if (opacity < 1)
            {
                list.Add(SolidPass.Glass, part.Shape, detail, new(world, rgb, opacity));
                continue;
            }

            var glow = Material.Emission ? MathF.Max(part.Glow, Material.Overlay.A / 2) : 0;
            list.Add(SolidPass.Opaque, part.Shape, detail, new(world, rgb, MathF.Max(glow, Flash)));
            if (shown > outlinedFrom && part.IsOutlined)
            {
                var grown = Matrix4x4.CreateScale(Vector3.One + new Vector3(outline) / part.Size) * world;
                list.Add(SolidPass.Outline, part.Shape, detail, new(grown, OutlineRgb, 1));
            }
        }
    }
}
