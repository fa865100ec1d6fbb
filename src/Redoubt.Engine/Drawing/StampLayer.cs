using System.Runtime.InteropServices;

namespace Redoubt.Engine.Drawing;

/// <summary>A corner of an unlit triangle. Its colour is premultiplied, so an alpha of 0 adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct StampVertex(Vector3 Position, Vector2 Uv, Vector4 Ink);

/// <summary>Unlit, see-through triangles in the world, drawn in the order given.</summary>
public sealed class StampLayer
{
    readonly GrowingBuffer<StampVertex> vertices = new();

    public ReadOnlySpan<StampVertex> Vertices => vertices.Items;

    /// <summary>A colour as the layer blends it: from covering what is behind (0) to only adding light (1).</summary>
    public static Vector4 Ink(Color color, float additive = 0) =>
        new Vector4(color.R, color.G, color.B, 1 - additive) * color.A;

    public void Clear() => vertices.Clear();

    /// <summary>A pattern around a centre; the two axes reach from there to its right and top edges.</summary>
    public void Stamp(Pattern pattern, Vector3 centre, Vector3 right, Vector3 up, Vector4 ink) =>
        Quad(
            new(centre - right - up, PatternAtlas.Uv(pattern, -1, -1), ink),
            new(centre + right - up, PatternAtlas.Uv(pattern, 1, -1), ink),
            new(centre + right + up, PatternAtlas.Uv(pattern, 1, 1), ink),
            new(centre - right + up, PatternAtlas.Uv(pattern, -1, 1), ink)
        );

    /// <summary>A stretch of a line. Each side vector reaches from its end to the line's edge.</summary>
    public void Band(Pattern pattern, Vector3 from, Vector3 fromSide, Vector3 to, Vector3 toSide, Vector4 ink)
    {
        var low = PatternAtlas.Uv(pattern, 0, -1);
        var high = PatternAtlas.Uv(pattern, 0, 1);
        Quad(
            new(from - fromSide, low, ink),
            new(to - toSide, low, ink),
            new(to + toSide, high, ink),
            new(from + fromSide, high, ink)
        );
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector4 ink)
    {
        var uv = PatternAtlas.Uv(Pattern.Solid, 0, 0);
        var corners = vertices.Take(3);
        corners[0] = new(a, uv, ink);
        corners[1] = new(b, uv, ink);
        corners[2] = new(c, uv, ink);
    }

    void Quad(in StampVertex a, in StampVertex b, in StampVertex c, in StampVertex d)
    {
        var corners = vertices.Take(6);
        corners[0] = corners[3] = a;
        corners[1] = b;
        corners[2] = corners[4] = c;
        corners[5] = d;
    }
}
