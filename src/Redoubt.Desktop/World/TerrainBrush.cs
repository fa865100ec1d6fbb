/*
 * Paints a patch's fill and outline with Skia, then a texture chosen by its terrain. Paint moves
 * the canvas to coordinates centred on the patch and turned with it, lays the base colour and
 * clips to the outline; Texture then combines Blobs, Dashes, Pave and Line within that clip. All
 * drawing shares one SKPaint, which Fill and Pen set anew for each shape. Every random value comes
 * from Signed, which passes the seed and a running count to Noise, so an added, removed or
 * reordered draw changes the values that all later ones get.
 */
using SkiaSharp;

namespace Redoubt.Desktop.World;

/// <summary>Paints one patch of ground in the texture of its terrain, in world units around the patch's centre.</summary>
sealed class TerrainBrush(SKCanvas canvas, GroundPatch patch, int seed) : IDisposable
{
    const int BlobCorners = 40;
    const float MatRounding = 0.36f;

    readonly SKPaint ink = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    /// <summary>
    /// Half the patch's extent: in the turned coordinates its edges lie at plus and minus this.
    /// </summary>
    readonly Vector2 half = patch.Size / 2;
    int draws;

    /// <summary>
    /// The caller owns the detached path and has to dispose it.
    /// </summary>
    public static SKPath Polygon(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    public void Paint()
    {
        canvas.Save();
        canvas.Translate(patch.Centre.X, patch.Centre.Y);
        canvas.RotateDegrees(-patch.Heading);

        using var outline = patch.Round
            ? Blob(default, half, 0.06f)
            : Polygon([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]);
        var isLiquid = patch.Terrain is Terrain.Water or Terrain.Lava;
        // Drawn before the clip exists, so the outer 0.3 of this 0.6 stroke darkens the
        // surrounding ground; the fill goes over the inner half.
        if (isLiquid)
            canvas.DrawPath(outline, Pen(patch.Color.Darker(0.55f).WithAlpha(0.4f), 0.6f));

        // A mat is left out because Texture paints it with rounded corners, and a square fill
        // would show behind them. A stain gets only this thin fill, as Texture has no case for it.
        if (patch.Terrain != Terrain.Mat)
            canvas.DrawPath(outline, Fill(patch.Terrain == Terrain.Stain ? patch.Color.WithAlpha(0.35f) : patch.Color));
        // Holds until Restore, and lets the textures below run past the edge without measuring
        // where to stop.
        if (patch.Round)
            canvas.ClipPath(outline, antialias: true);
        else
            canvas.ClipRect(new(-half.X, -half.Y, half.X, half.Y));

        Texture();
        if (isLiquid)
        {
            // The clip hides the outer half of each stroke, leaving bands 0.55 and 0.15 wide
            // inside the edge. They follow Texture so that no dash or blob crosses them.
            canvas.DrawPath(outline, Pen(patch.Color.Lighter(0.25f), 1.1f));
            canvas.DrawPath(outline, Pen(patch.Terrain == Terrain.Lava ? Tone(-0.45f) : Tone(0.7f), 0.3f));
        }
        canvas.Restore();
    }

    public void Dispose() => ink.Dispose();

    void Texture()
    {
        switch (patch.Terrain)
        {
            case Terrain.Grass:
                Mottle(0.05f);
                Dashes(0.5f, new(0.05f, 0.2f), 0.07f, 0.14f);
                break;
            case Terrain.Dirt or Terrain.Asphalt:
                Mottle(0.04f);
                Dashes(0.5f, new(0.06f, 0), 0.14f, 0.12f);
                break;
            case Terrain.Sand or Terrain.Snow:
                Mottle(patch.Terrain == Terrain.Snow ? 0.03f : 0.04f);
                Dashes(0.14f, new(0.9f, 0.25f), 0.1f, 0.08f);
                break;
            case Terrain.Road:
                Mottle(0.025f);
                Line(new(0.35f - half.X, -half.Y), new(0, patch.Size.Y), Tone(0.65f), 0.12f);
                Line(new(half.X - 0.35f, -half.Y), new(0, patch.Size.Y), Tone(0.65f), 0.12f);
                // A 1.4 long mark every 3 units leaves 1.6 between marks, less the round caps. The
                // clip cuts the last one if it overruns.
                for (var y = -half.Y; y < half.Y; y += 3)
                    Line(new(0, y), new(0, 1.4f), Color.Hex(0xF2D46A), 0.18f);
                break;
            case Terrain.Tiles:
                Pave(new(1.5f), 0, 0.06f, 0.1f, checker: 0.06f);
                break;
            case Terrain.Slabs:
                Pave(new(3), 0, 0.07f, 0.05f);
                Dashes(0.1f, new(0.4f, 0.3f), 0.05f, 0.14f);
                break;
            case Terrain.Plates:
                Pave(new(1.5f), 0, 0.08f, 0.22f, checker: 0.04f);
                break;
            case Terrain.Planks:
                Pave(new(3, 0.6f), 0.5f, 0.06f, 0.03f);
                break;
            case Terrain.Cobbles:
                Pave(new(1, 0.75f), 0.5f, 0.08f, 0.24f);
                break;
            case Terrain.Mat:
                canvas.DrawRoundRect(
                    -half.X,
                    -half.Y,
                    patch.Size.X,
                    patch.Size.Y,
                    MatRounding,
                    MatRounding,
                    Fill(Tone(-0.42f))
                );
                canvas.DrawRoundRect(
                    0.1f - half.X,
                    0.1f - half.Y,
                    patch.Size.X - 0.2f,
                    patch.Size.Y - 0.2f,
                    MatRounding,
                    MatRounding,
                    Fill(patch.Color)
                );
                canvas.DrawCircle(0, 0, half.X * 0.45f, Pen(Tone(-0.1f), 0.14f));
                break;
            case Terrain.Hazard:
                // Stripes lean by 45 degrees, moving as far in x as in y, so they begin one patch
                // height left of the edge to fill that corner. On a 4 by 2 patch the first runs
                // from (-4, -1.3) to (-1.4, 1.3). The extra 0.3 at both ends pushes the round caps
                // out of the clip.
                for (var x = -half.X - patch.Size.Y; x < half.X; x += 1)
                    Line(new(x, -half.Y - 0.3f), new(patch.Size.Y + 0.6f), Color.Hex(0x34343E), 0.35f);
                break;
            case Terrain.Water:
                Dashes(0.22f, new(0.8f, 0), 0.11f, 0.4f, lightOnly: true);
                break;
            case Terrain.Lava:
                Blobs(0.2f, 0.9f, () => Color.Hex(0xFFD24A).WithAlpha(0.7f));
                Blobs(0.12f, 0.5f, () => Tone(-0.55f));
                break;
            case Terrain.Furrows:
                for (var y = 0.5f - half.Y; y < half.Y; y += 1)
                    Line(new(0.4f - half.X, y), new(patch.Size.X - 0.8f, 0), Tone(-0.18f), 0.4f);
                break;
            case Terrain.Rails:
                // Crosspieces come first so that the two lines along the patch lie over them.
                // Their length is fixed, so a patch narrower than that clips them.
                for (var y = -half.Y; y < half.Y; y += 0.9f)
                    Line(new(-1.1f, y), new(2.2f, 0), Color.Hex(0x5E4230), 0.36f);
                Line(new(-0.75f, -half.Y), new(0, patch.Size.Y), Color.Hex(0xC4CAD6), 0.16f);
                Line(new(0.75f, -half.Y), new(0, patch.Size.Y), Color.Hex(0xC4CAD6), 0.16f);
                break;
        }
    }

    /// <summary>Soft-cornered blotches a little lighter or darker than the rest.</summary>
    void Mottle(float contrast) =>
        Blobs(0.035f, 2.6f, () => Tone(Signed() > 0 ? contrast * 1.3f : -contrast).WithAlpha(0.7f));

    /// <summary>
    /// The count grows with the area and rounds up: 0.035 on a 4 by 4 patch is 0.56, which gives
    /// one blob. The colour is a function so that each blob can draw its own random tone.
    /// </summary>
    void Blobs(float perSquareUnit, float size, Func<Color> color)
    {
        for (var i = 0; i < perSquareUnit * patch.Size.X * patch.Size.Y; i++)
        {
            using var blob = Blob(Anywhere(), size * (Vector2.One + new Vector2(Signed(), Signed()) * 0.45f), 0.13f);
            canvas.DrawPath(blob, Fill(color()));
        }
    }

    /// <summary>
    /// Signed values of -1 and 1 would make a dash half or one and a half times as long as "along".
    /// With lightOnly the tone takes no random value, so such a dash uses up three instead of four.
    /// </summary>
    void Dashes(float perSquareUnit, Vector2 along, float width, float contrast, bool lightOnly = false)
    {
        for (var i = 0; i < perSquareUnit * patch.Size.X * patch.Size.Y; i++)
            Line(Anywhere(), along * (1 + Signed() / 2), Tone(lightOnly || Signed() > 0 ? contrast : -contrast), width);
    }

    /// <param name="stagger">How far each other row is shifted, as a share of a stone.</param>
    void Pave(Vector2 stone, float stagger, float joint, float rounding, float checker = 0)
    {
        // Floods the clipped area with the joint colour; the stones, each smaller by one joint,
        // leave it showing between them.
        canvas.DrawPaint(Fill(Tone(-0.17f)));
        // Starts at column -1 because a staggered row is shifted right. With planks 3 long and a
        // stagger of 0.5, column 0 of row 1 begins 1.5 in, and column -1 fills the gap.
        for (var row = 0; row * stone.Y < patch.Size.Y; row++)
        for (var column = -1; column * stone.X < patch.Size.X; column++)
        {
            var corner = new Vector2(column + row % 2 * stagger, row) * stone - half + new Vector2(joint / 2);
            // Comparing with 0 keeps the checker regular at column -1 too, where the remainder can
            // be -1.
            var tone = Tone(0.045f * Signed() + ((row + column) % 2 == 0 ? checker : 0));
            canvas.DrawRoundRect(corner.X, corner.Y, stone.X - joint, stone.Y - joint, rounding, rounding, Fill(tone));
        }
    }

    /// <summary>
    /// Bends an ellipse with two sine waves at random phases. They make 3 and 5 whole turns around
    /// it, so the contour meets itself without a step. The reach varies by at most 1.6 times the
    /// roughness: 0.13 gives up to 20.8% either way.
    /// </summary>
    SKPath Blob(Vector2 centre, Vector2 radii, float roughness)
    {
        var (first, second) = (MathF.PI * Signed(), MathF.PI * Signed());
        var corners = new SKPoint[BlobCorners];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = MathF.Tau * i / BlobCorners;
            var reach = radii * (1 + roughness * (MathF.Sin(3 * angle + first) + 0.6f * MathF.Sin(5 * angle + second)));
            corners[i] = new(centre.X + reach.X * MathF.Cos(angle), centre.Y + reach.Y * MathF.Sin(angle));
        }
        return Polygon(corners);
    }

    void Line(Vector2 from, Vector2 along, Color color, float width) =>
        canvas.DrawLine(from.X, from.Y, from.X + along.X, from.Y + along.Y, Pen(color, width));

    /// <summary>
    /// The sign picks the direction, and Darker gets the amount as a positive number.
    /// </summary>
    Color Tone(float change) => change > 0 ? patch.Color.Lighter(change) : patch.Color.Darker(-change);

    Vector2 Anywhere() => new Vector2(Signed(), Signed()) * half;

    float Signed() => Noise.Signed(seed, draws++);

    /// <summary>
    /// Returns the shared paint, not a new one: use it before the next call of Fill or Pen, and
    /// don't dispose it.
    /// </summary>
    SKPaint Fill(Color color)
    {
        (ink.ColorF, ink.IsStroke) = (new(color.R, color.G, color.B, color.A), false);
        return ink;
    }

    /// <summary>
    /// Fill runs first and turns stroking off, then the assignment turns it on again.
    /// </summary>
    SKPaint Pen(Color color, float width)
    {
        (Fill(color).IsStroke, ink.StrokeWidth) = (true, width);
        return ink;
    }
}
