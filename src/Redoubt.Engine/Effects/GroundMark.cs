namespace Redoubt.Engine.Effects;

/// <summary>A pattern painted on the ground under its node, turning and growing with it.</summary>
public sealed class GroundMark(Pattern pattern, Color color, float size) : Renderer
{
    public Pattern Pattern { get; set; } = pattern;
    public Color Color { get; set; } = color;

    /// <summary>From edge to edge, across and along the node.</summary>
    public Vector2 Size { get; set; } = new(size);

    /// <summary>Degrees a second. Like <see cref="Pulse"/>, it goes on while the game is paused.</summary>
    public float Spin { get; set; }

    /// <summary>By what share of its size it swells and shrinks.</summary>
    public float Pulse { get; set; }

    public override void Draw(WorldList list)
    {
        var centre = Node.Position.Flat();
        var half = Size * Node.WorldScale.XZ() / 2 * (1 + Pulse * MathF.Sin(Time.RealNow * 6));
        if (Color.A <= 0 || list.PixelsPerUnit(centre, half.Length()) == 0)
            return;

        var forward = Space.Euler(0, Node.Forward.Heading() + Spin * Time.RealNow, 0).Rotate(Space.Forward);
        var layer = Pattern == Pattern.Shadow ? list.Shadows : list.Marks;
        layer.Stamp(
            Pattern,
            centre,
            Vector3.Cross(Space.Up, forward) * half.X,
            forward * half.Y,
            StampLayer.Ink(Color)
        );
    }
}
