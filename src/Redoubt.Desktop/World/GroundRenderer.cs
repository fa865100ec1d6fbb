/*
 * Maps painted grounds onto one flat disc mesh, which the constructor builds once for all
 * sceneries. Draw does nothing for a list without ground; otherwise it gets a texture from
 * PaintingOf and draws the disc with it. PaintingOf reuses a kept texture, or uploads a painting
 * made ahead by GroundsAhead or made on the spot.
 */
using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Draws a scenery's ground as one painted disc.</summary>
sealed class GroundRenderer : IDisposable
{
    const int Sides = ShapeMeshes.FineSides;
    const int Rings = 12;

    /// <summary>Ground that has no edge is drawn this many times as far as it is painted.</summary>
    const float Horizon = 3;

    /// <summary>Enough for a battle and a live picture at once. Still pictures are drawn only once.</summary>
    const int MostPaintings = 2;

    readonly WorldShader shader = new(Glsl.GroundVertex, Glsl.GroundFragment);
    readonly VertexArray disc;
    readonly List<(Scenery Scenery, Texture2D Texture)> paintings = [];

    public GroundRenderer()
    {
        // The power of 1.5 crowds the rings towards the middle: ring 1 of 12 lies at about 0.02 of
        // the radius, ring 11 at 0.88.
        var mesh = new MeshBuilder().Lathe(
            Sides,
            Enumerable
                .Range(0, Rings + 1)
                .Select(ring => (new Vector2(MathF.Pow((float)ring / Rings, 1.5f), 0), Vector2.UnitY))
        );
        disc = new VertexArray()
            .Fixed<Vector2>([.. mesh.Vertices.Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z))], 2)
            .Indexed([.. mesh.Indices]);
    }

    public void Draw(WorldList list)
    {
        if (list.Ground is not { } scenery)
            return;

        var painting = PaintingOf(scenery, list);
        shader.Use(list);
        shader.Set("reach", scenery.Reach);
        shader.Set("radius", scenery.Reach * (scenery.IsIsland ? 1 : Horizon));
        shader.Set("dimming", list.DimGround ? WorldList.Dimming : Vector3.One);
        Rlgl.EnableTexture(painting.Id);
        disc.Draw();
    }

    public void Dispose()
    {
        shader.Dispose();
        disc.Dispose();
        foreach (var (_, texture) in paintings)
            Raylib.UnloadTexture(texture);
    }

    Texture2D PaintingOf(Scenery scenery, WorldList list)
    {
        foreach (var (painted, texture) in paintings)
        {
            // The scenery alone is compared, so a kept painting stays in use with the shadows and
            // size it was made with.
            if (painted == scenery)
                return texture;
        }
        if (paintings.Count == MostPaintings)
        {
            // Index 0 is the painting added first: new ones go to the end, and a hit does not move
            // its entry.
            Raylib.UnloadTexture(paintings[0].Texture);
            paintings.RemoveAt(0);
        }

        var size = GroundPainter.SizeFor(scenery, list.PixelHeight);
        var shadowReach = list.Lighting.ShadowReach;
        // Either way the bitmap now belongs to this method, which frees it after the upload.
        using var bitmap =
            GroundsAhead.Take(scenery, shadowReach, size) ?? GroundPainter.Paint(scenery, shadowReach, size);
        paintings.Add((scenery, Textures.Load<byte>(bitmap.GetPixelSpan(), size, size, TextureWrap.Repeat)));
        return paintings[^1].Texture;
    }
}
