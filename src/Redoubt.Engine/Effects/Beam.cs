namespace Redoubt.Engine.Effects;

public enum BeamStyle
{
    Laser,
    Lightning,

    /// <summary>A rippling stream, as of life being drawn or given.</summary>
    Wave,

    /// <summary>A solid cord that gives no light.</summary>
    Rope,
}

/// <summary>A beam from its node to a target that may move, or else to a point.</summary>
public sealed class Beam(BeamStyle style, Color color, float width = 0.3f) : Renderer
{
    const float BendsPerUnit = 1.6f;
    const float FlickersPerSecond = 24;

    public BeamStyle Style { get; set; } = style;
    public Color Color { get; set; } = color;
    public float Width { get; set; } = width;

    public Node? Target { get; set; }

    /// <summary>Added to the target's position, so that the beam meets a body and not its feet.</summary>
    public Vector3 TargetOffset { get; set; } = Vector3.UnitY;

    /// <summary>Where it ends without a target. With neither there is no beam.</summary>
    public Vector3? End { get; set; }

    public override void Draw(WorldList list)
    {
        if ((Target is { IsActive: true } ? Target.Position + TargetOffset : End) is not { } end)
            return;

        var start = Node.Position;
        var side = Vector3.Cross(list.View.Forward, end - start).Normalized();
        var edge = side * Width / 2;
        var isBent = Style is BeamStyle.Lightning or BeamStyle.Wave;
        var stretches = isBent
            ? 2 + (int)(Vector3.Distance(start, end) * BendsPerUnit * (Style == BeamStyle.Wave ? 3 : 1))
            : 1;

        var from = start;
        for (var i = 1; i <= stretches; i++)
        {
            var to = Vector3.Lerp(start, end, (float)i / stretches) + (i < stretches ? side * Bend(i) : default);
            if (Style == BeamStyle.Rope)
                list.Air.Band(Pattern.Line, from, edge, to, edge, StampLayer.Ink(Color));
            else
            {
                list.Air.Band(Pattern.Streak, from, edge * 2, to, edge * 2, StampLayer.Ink(Color, 0.3f));
                list.Air.Band(Pattern.Line, from, edge * 0.45f, to, edge * 0.45f, StampLayer.Ink(Color.Lighter(0.8f)));
            }
            from = to;
        }
        if (Style != BeamStyle.Rope)
            list.Air.Stamp(
                Pattern.Flare,
                end - list.View.Forward,
                list.View.Right * Width * 2.5f,
                list.View.Up * Width * 2.5f,
                StampLayer.Ink(Color.Lighter(0.5f), 0.5f)
            );
    }

    float Bend(int index) =>
        Style == BeamStyle.Wave
            ? 0.18f * MathF.Sin(index * 0.9f - Time.Now * 14)
            : 0.4f * Noise.Signed(Node.Id + (int)(Time.Now * FlickersPerSecond) * 613, index);
}
