namespace Redoubt.Engine.Effects;

/// <summary>A sheet of scattered stamps, as large as its node's scale, that wraps around as it scrolls: snow, mist, stars.</summary>
public sealed class ScrollingLayer(Pattern pattern, Color color, float size, int count) : Renderer
{
    /// <summary>How far it has scrolled, in its own widths and lengths.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether it stands in the node's x-y plane, rather than lying in its x-z plane.</summary>
    public bool Upright { get; init; }

    public override void Draw(WorldList list)
    {
        for (var i = 0; i < count; i++)
        {
            // Larger stamps pass faster, as if they were nearer.
            var nearness = 0.6f + 0.8f * Noise.At(i, 0);
            var at = new Vector2(Noise.At(i, 1), Noise.At(i, 2)) - Offset * nearness;
            at -= Vector2.Round(at);

            var centre = Node.ToWorld(Upright ? new(at, 0) : new(at.X, 0, at.Y));
            var (half, nearEdge) = (
                size * nearness,
                Maths.Clamp01(5 - 10 * MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)))
            );
            if (list.PixelsPerUnit(centre, half) > 0)
                list.Air.Stamp(
                    pattern,
                    centre,
                    list.View.Right * half,
                    list.View.Up * half,
                    StampLayer.Ink(color) * nearEdge
                );
        }
    }
}
