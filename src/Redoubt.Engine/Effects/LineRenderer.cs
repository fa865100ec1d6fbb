namespace Redoubt.Engine.Effects;

/// <summary>A line through points, lying flat on the ground like paint.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>However thin the line and far the camera, it stays this many pixels wide.</summary>
    const float ThinnestPixels = 2.5f;

    public List<Vector3> Points { get; } = [];
    public bool Loop { get; set; }
    public bool UseWorldSpace { get; set; }
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches longer than this are left out, so that one line can draw separate rings.</summary>
    public float LongestStretch { get; set; } = float.PositiveInfinity;

    public override void Draw(WorldList list)
    {
        if (Points.Count < 2)
            return;

        var pixels = list.PixelsPerUnit(PointAt(0), radius: 1000);
        var half = MathF.Max(Width, ThinnestPixels / pixels) / 2;
        for (var i = Loop ? 0 : 1; i < Points.Count; i++)
        {
            var (from, to) = (PointAt(i == 0 ? Points.Count - 1 : i - 1), PointAt(i));
            if (Vector3.Distance(from, to) > LongestStretch)
                continue;

            var side = Vector3.Cross(Space.Up, to - from).Normalized() * half;
            list.Marks.Band(Pattern.Line, from, side, to, side, StampLayer.Ink(Color));
        }
    }

    Vector3 PointAt(int index) => UseWorldSpace ? Points[index] : Node.ToWorld(Points[index]);
}
