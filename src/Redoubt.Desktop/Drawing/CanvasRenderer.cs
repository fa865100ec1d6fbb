/*
 * Turns the commands of a draw list into textured quads in two passes. Prepare stores one picture
 * per command, and Draw walks those pictures by index, so the last Prepare before a Draw must have
 * been given the same, unchanged list. Glyphs are looked up only during Draw and baked there
 * unless BakeAhead came first. Art and glyphs share one atlas, which this class owns.
 */
namespace Redoubt.Desktop.Drawing;

/// <summary>Draws a <see cref="DrawList"/>.</summary>
sealed class CanvasRenderer : IDisposable
{
    /// <summary>Beyond this the atlas is mostly sizes that are no longer shown, and starts afresh.</summary>
    const int MostAtlasPages = 8;
    const float TurnsPerCorner = 0.25f;

    readonly Atlas atlas = new();
    readonly QuadBatch batch = new();
    readonly List<TextureRegion?> pictures = [];
    readonly ArtCache art;
    readonly GlyphCache glyphs;

    public CanvasRenderer() => (art, glyphs) = (new(atlas), new(atlas));

    /// <summary>Finds the picture of each command. This may draw off screen, so it comes before the frame begins.</summary>
    public void Prepare(DrawList list, Viewport viewport, IWorldPass? world)
    {
        // The atlas may only be emptied here, before the first lookup: regions gathered below must
        // stay valid until Draw has used them. Both caches go with it, since their regions name
        // unloaded textures.
        if (atlas.PageCount > MostAtlasPages)
        {
            atlas.Clear();
            art.Clear();
            glyphs.Clear();
        }

        pictures.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            // A command whose picture is missing still takes a slot, as null, which keeps the
            // indices in step with the list; Draw then skips it.
            pictures.Add(
                command.Sprite switch
                {
                    null => atlas.White,
                    SvgSprite vector => art.Get(vector, SpritePixels(command, viewport)),
                    var other => world?.PictureOf(other, SpritePixels(command, viewport), atlas),
                }
            );
        }
    }

    /// <summary>Bakes the glyphs of a text command that a frame to come will draw.</summary>
    public void BakeAhead(in DrawCommand text, ReadOnlySpan<char> characters, Viewport viewport) =>
        glyphs.BakeAhead(characters, text.Style, BakeSizeOf(text, viewport));

    public void Draw(DrawList list, Viewport viewport)
    {
        batch.Begin(viewport);
        for (var i = 0; i < pictures.Count; i++)
        {
            if (pictures[i] is not { } picture)
                continue;

            ref readonly var command = ref list.Commands[i];
            batch.Clip(command.Clip);
            batch.Use(command.Transform, command.Paint);
            switch (command.Kind)
            {
                case DrawKind.Solid:
                    batch.Quad(command.Rect.Min, command.Rect.Max, picture, command.BottomColor);
                    break;
                case DrawKind.Sprite:
                    DrawTiles(command.Rect, command.Uv, picture);
                    break;
                case DrawKind.Sliced:
                    DrawSlices(command, picture);
                    break;
                case DrawKind.Radial:
                    DrawWedges(command, picture);
                    break;
                case DrawKind.Text:
                    DrawText(command, list.TextOf(command), viewport);
                    break;
            }
        }
        batch.End();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    /// <summary>How large the whole sprite would be on the screen, shown as this command shows it.</summary>
    static Vector2 SpritePixels(in DrawCommand command, Viewport viewport)
    {
        // A sprite whose Uv spans 4 repeats over 400 units is 100 units wide; the lower bound on
        // the Uv size avoids dividing by zero. A sliced sprite is sized by its border scale,
        // however large its rectangle is.
        var size = command.Kind switch
        {
            DrawKind.Sliced => command.Sprite!.Size * command.BorderScale,
            DrawKind.Sprite => command.Rect.Size / Vector2.Max(command.Uv.Size, new(0.001f)),
            _ => command.Rect.Size,
        };
        // The lengths of the matrix rows give the scale along each axis even when the command is
        // rotated.
        return size * new Vector2(command.Transform.X.Length(), command.Transform.Y.Length()) * viewport.PixelsPerUnit;
    }

    /// <summary>A picture in an atlas cannot wrap around, so each repeat is a quad of its own.</summary>
    void DrawTiles(Area rect, Area uv, in TextureRegion picture)
    {
        var unitsPerTile = rect.Size / uv.Size;
        // Tiles start at whole Uv numbers and are cut to the Uv range. With Uv 0.25 to 2.25 over
        // 200 units, the quads cover 0 to 75, 75 to 175 and 175 to 200.
        for (var y = MathF.Floor(uv.Min.Y); y < uv.Max.Y; y++)
        for (var x = MathF.Floor(uv.Min.X); x < uv.Max.X; x++)
        {
            var tile = new Vector2(x, y);
            var (from, to) = (Vector2.Max(tile, uv.Min), Vector2.Min(tile + Vector2.One, uv.Max));
            batch.Quad(
                rect.Min + (from - uv.Min) * unitsPerTile,
                rect.Min + (to - uv.Min) * unitsPerTile,
                picture.Part(from - tile, to - tile)
            );
        }
    }

    void DrawSlices(in DrawCommand command, in TextureRegion picture)
    {
        var (sprite, rect) = (command.Sprite!, command.Rect);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Both axes shrink alike, so that round corners stay round.
        var room = rect.Size / (low + high);
        // Room is the scale at which opposite borders just meet. Borders of 20 and 20 in a width
        // of 30 give 0.75, so each shrinks to 15 and the middle column, now without width, is
        // skipped below.
        var scale = MathF.Min(command.BorderScale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            if (edges[x + 1].X > edges[x].X && edges[y + 1].Y > edges[y].Y)
                batch.Quad(
                    new(edges[x].X, edges[y].Y),
                    new(edges[x + 1].X, edges[y + 1].Y),
                    picture.Part(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y))
                );
        }
    }

    /// <summary>One wedge for each side of the rectangle that the sweep passes.</summary>
    void DrawWedges(in DrawCommand command, in TextureRegion picture)
    {
        var end = command.StartTurn + command.Sweep;
        // The first corner strictly after the start, as corners lie at 1/8, 3/8, 5/8 and 7/8 of a
        // turn. A sweep of 0.5 from 0 gives wedges ending at 0.125, 0.375 and 0.5.
        var corner = (MathF.Floor(command.StartTurn / TurnsPerCorner - 0.5f) + 1.5f) * TurnsPerCorner;
        for (var from = command.StartTurn; from < end; from = corner, corner += TurnsPerCorner)
            batch.Wedge(command.Rect, picture, OnRim(from), OnRim(MathF.Min(corner, end)));

        static Vector2 OnRim(float turn)
        {
            // Sine serves as x, so turn 0 points up and turns run clockwise. Dividing by twice the
            // larger part pushes the point out to the edge of the unit square: 0.125 gives (1, 1).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    void DrawText(in DrawCommand command, ReadOnlySpan<char> text, Viewport viewport)
    {
        var style = command.Style;
        var bakeSize = BakeSizeOf(command, viewport);
        var transform = OnPixelRow(command.Transform, command.Rect.Min, viewport);
        if (style.OutlineWidth > 0)
        {
            // The outline is a grown copy of each glyph, so it has to be drawn first, beneath the
            // fill. Its width is passed in ems, as the glyph cache expects.
            batch.Use(transform, style.OutlineColor);
            DrawGlyphs(text, command.Rect.Min, style, bakeSize, style.OutlineWidth / style.Size);
        }
        batch.Use(transform, style.Color);
        DrawGlyphs(text, command.Rect.Min, style, bakeSize, 0);
    }

    void DrawGlyphs(ReadOnlySpan<char> text, Vector2 pen, in TextStyle style, int bakeSize, float outline)
    {
        var font = Font.Of(style.Weight);
        foreach (var character in text)
        {
            if (glyphs.Get(character, style.Weight, bakeSize, outline) is { } glyph)
                batch.Quad(pen + glyph.Min * style.Size, pen + glyph.Max * style.Size, glyph.Region);
            // The pen moves even for a character without a glyph, such as a space, and by the same
            // amount with or without an outline, which keeps both passes aligned.
            pen.X += font.Advance(character, style.Size);
        }
    }

    /// <summary>
    /// BakeAhead and DrawText must both take the size from here, or glyphs baked ahead would be
    /// stored under a size that is never looked up.
    /// </summary>
    static int BakeSizeOf(in DrawCommand text, Viewport viewport) =>
        BakeSize.For(text.Style.Size * text.Transform.Y.Length() * viewport.PixelsPerUnit);

    /// <summary>Level text is sharpest with its baseline between two rows of pixels.</summary>
    static Matrix3x2 OnPixelRow(Matrix3x2 transform, Vector2 baseline, Viewport viewport)
    {
        // With M12 set, the baseline changes height along the text, so no single shift could align
        // it.
        if (transform.M12 != 0)
            return transform;

        // At 2 pixels per unit, a baseline at 10.3 lies on row 20.6; it rounds to 21, and the text
        // moves up 0.2 units.
        var row = Vector2.Transform(baseline, transform).Y * viewport.PixelsPerUnit;
        transform.M32 += (MathF.Round(row) - row) / viewport.PixelsPerUnit;
        return transform;
    }
}
