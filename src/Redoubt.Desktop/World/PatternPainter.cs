/*
 * Computes a grid of pattern cells on the processor and uploads it as one texture, which the
 * caller must unload. LoadAtlas runs the patterns in parallel and asks Sample for the coverage and
 * brightness of each pixel. Sample builds a pattern from distance helpers such as Box, Stroke and
 * Teardrop, and turns distances into soft edges with Fade, Inside or Rimmed.
 */
using Raylib_cs;
using static System.MathF;

namespace Redoubt.Desktop.World;

/// <summary>Works out the texture of the patterns. Most are shapes given by their distance field, negative inside.</summary>
static class PatternPainter
{
    const int CellPixels = 128;
    const float Softness = 3f / CellPixels;

    public static Texture2D LoadAtlas()
    {
        const int Width = PatternAtlas.Columns * CellPixels;
        const int Height = PatternAtlas.Rows * CellPixels;
        var pixels = new Raylib_cs.Color[Width * Height];
        // Each worker writes only to its own cell, so the shared array needs no lock. The loop
        // returns when all cells are done, and only then is the texture loaded.
        Parallel.ForEach(
            Enum.GetValues<Pattern>(),
            pattern =>
            {
                // The index of the cell's first pixel: whole rows of cells above it, then the
                // cells to its left. The integer division must come before the multiplications.
                var corner =
                    (int)pattern / PatternAtlas.Columns * CellPixels * Width
                    + (int)pattern % PatternAtlas.Columns * CellPixels;
                for (var y = 0; y < CellPixels; y++)
                for (var x = 0; x < CellPixels; x++)
                {
                    // Samples the middle of the pixel. Coordinates of -1 to 1 span the Fill share
                    // of the cell, so pixel 0 lies at -0.992 / Fill. Y grows with the row.
                    var (alpha, shade) = Sample(
                        pattern,
                        (new Vector2(x + 0.5f, y + 0.5f) * 2 / CellPixels - Vector2.One) / PatternAtlas.Fill
                    );
                    // Colour is multiplied by alpha here because the stamps are blended as
                    // premultiplied.
                    var light = Color.ToByte(Math.Clamp(alpha, 0, 1) * shade);
                    pixels[corner + y * Width + x] = new(light, light, light, Color.ToByte(alpha));
                }
            }
        );
        return Textures.Load<Raylib_cs.Color>(pixels, Width, Height, TextureWrap.Clamp);
    }

    static (float Alpha, float Shade) Sample(Pattern pattern, Vector2 p)
    {
        // The arguments are swapped so that the angle is 0 along +Y and a quarter turn along +X. q
        // folds the four quadrants into one, which makes a shape symmetric.
        var (r, angle, q) = (p.Length(), Atan2(p.X, p.Y), Vector2.Abs(p));
        // Min joins two shapes, Max keeps their overlap, and Abs(d) - w turns an outline into a
        // band: the ring covers radii 0.86 to 0.98. A pattern without an arm of its own gets the
        // zigzag of the last one.
        return pattern switch
        {
            Pattern.Solid => (1, 1),
            Pattern.Line => (Fade(q.Y, 0.55f, 1), 1),
            Pattern.Streak => (Fade(q.Y, 0, 1) * 0.8f, 1),
            Pattern.Glow => (Pow(Fade(r, 0, 1), 1.5f), 1),
            Pattern.Shadow => (Fade(r, 0.55f, 1), 1),
            Pattern.Disc => (Fade(r, 0.8f, 1), 1),
            Pattern.Ring => (Inside(Abs(r - 0.92f) - 0.06f), 1),
            Pattern.Wave => (Inside(r - 0.98f) * Max(0.12f + 0.6f * Pow(r, 6), Inside(0.94f - r)), 1),
            Pattern.Puff => Puff(p),
            Pattern.Flare => (Max(Fade(Sqrt(q.X) + Sqrt(q.Y), 0.8f, 1), Fade(r, 0.1f, 0.6f)), 1),
            Pattern.Star => Rimmed(Star(r, angle)),
            Pattern.Plus => Rimmed(Min(Box(p, new(0.9f, 0.32f)), Box(p, new(0.32f, 0.9f)))),
            Pattern.Chevron => Rimmed(Stroke(new(q.X, p.Y), [new(0, 0.4f), new(0.64f, -0.3f)]) - 0.3f),
            Pattern.Flame => (Fade(Teardrop(p), -0.12f, 0), 0.84f + 0.16f * Fade(Teardrop(p), -0.36f, -0.24f)),
            Pattern.Drop => (Fade(Teardrop(-p), -0.3f, 0.05f), 1),
            Pattern.Splat => (
                Inside(r - 0.74f - 0.1f * Sin(5 * angle) - 0.07f * Sin(8 * angle + 1) - 0.06f * Sin(3 * angle)),
                1
            ),
            Pattern.Bubble => (
                Inside(r - 0.97f)
                    * Max(0.12f + 0.75f * Pow(r, 7), 0.8f * Fade(Vector2.Distance(p, new(-0.4f, 0.5f)), 0.1f, 0.2f)),
                1
            ),
            Pattern.Shard => (
                Inside(q.X * 1.1f + (p.Y > -0.4f ? (p.Y + 0.4f) / 1.4f : (-0.4f - p.Y) / 0.6f) - 0.97f),
                p.X > 0 ? 0.75f : 1
            ),
            Pattern.Slash => (
                Inside(Max(r - 0.97f, 1 - Vector2.Distance(p, new(0, -0.4f)))) * Fade(Abs(angle), 0.7f, 1.5f),
                1
            ),
            Pattern.Swirl => (Fade(Sin(3 * angle + 9 * r), -0.6f, 0) * Fade(r, 0.7f, 1), 1),
            Pattern.Crosshair => (
                Inside(Min(Abs(r - 0.76f) - 0.06f, Max(Min(q.X, q.Y) - 0.06f, Abs(r - 0.72f) - 0.26f))),
                1
            ),
            Pattern.Dashes => (Inside(Max(Abs(r - 0.94f) - 0.03f, Sin(12 * angle) / 12)), 1),
            Pattern.Pad => (Inside(Pad(p)) * (1 - 0.7f * Inside(Pad(p) + 0.12f)), 1),
            Pattern.Corners => (Inside(Max(Abs(Pad(p) + 0.07f) - 0.07f, 0.45f - Min(q.X, q.Y))), 1),
            Pattern.Sleep => Rimmed(
                Stroke(p, [new(-0.55f, 0.62f), new(0.55f, 0.62f), new(-0.55f, -0.62f), new(0.55f, -0.62f)]) - 0.26f
            ),
            Pattern.Shield => Rimmed(
                Max(
                    p.Y - 0.9f + 0.25f * q.X,
                    p.Y > 0.3f ? q.X - 0.8f : Vector2.Distance(new(q.X, p.Y), new(-0.6f, 0.3f)) - 1.4f
                )
            ),
            _ => (
                Fade(
                    Stroke(p, [new(0.3f, 0.8f), new(-0.3f, 0.05f), new(0.3f, -0.05f), new(-0.3f, -0.8f)]),
                    0.08f,
                    0.2f
                ),
                1
            ),
        };
    }

    /// <summary>1 up to one value, falling smoothly to 0 at the other.</summary>
    static float Fade(float value, float from, float to)
    {
        // Smoothstep, turned over: halfway between the two values it gives 0.5, with no slope at
        // either end. The two must differ, or this divides by zero.
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return 1 - t * t * (3 - 2 * t);
    }

    /// <summary>
    /// An outline at distance 0 is half covered, and the edge is 6/128 of a unit wide in all.
    /// </summary>
    static float Inside(float distance) => Fade(distance, -Softness, Softness);

    /// <summary>A shape with a dark edge, which reads on any ground.</summary>
    static (float, float) Rimmed(float distance) =>
        (Fade(distance, -0.06f, 0.06f), 0.35f + 0.65f * Fade(distance, -0.18f, -0.06f));

    static float Box(Vector2 p, Vector2 half)
    {
        // Outside, the positive parts give the distance to the nearest edge or corner; inside, the
        // larger negative part gives the depth. The middle of a box with halves 0.9 and 0.32 is at
        // -0.32.
        var outside = Vector2.Abs(p) - half;
        return Vector2.Max(outside, default).Length() + Min(Max(outside.X, outside.Y), 0);
    }

    /// <summary>
    /// Subtracting 0.26 grows the box and rounds its corners, so its sides lie at 0.98.
    /// </summary>
    static float Pad(Vector2 p) => Box(p, new(0.72f)) - 0.26f;

    /// <summary>
    /// A circle below y = -0.25 and a cosine that narrows to a tip at y = 0.97 above it. Both give
    /// |x| - 0.72 at the join, so no seam shows. The upper part measures sideways only.
    /// </summary>
    static float Teardrop(Vector2 p) =>
        p.Y < -0.25f
            ? Vector2.Distance(p, new(0, -0.25f)) - 0.72f
            : Abs(p.X) - 0.72f * Cos((p.Y + 0.25f) / 1.22f * PI / 2);

    static float Star(float r, float angle)
    {
        // Folds the angle into half of one of five points, 0 to 36 degrees. One straight edge then
        // serves all ten: it starts at the tip at radius 1 and meets its mirror image at about
        // 0.54.
        var (sin, cos) = SinCos(Abs(IEEERemainder(angle, Tau / 5)));
        return Vector2.Dot(new(r * sin, r * cos - 1), new(0.87f, 0.49f));
    }

    static float Stroke(Vector2 p, ReadOnlySpan<Vector2> path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            // The clamp keeps the nearest point between the segment's ends, which gives round
            // caps. Neighbouring points must differ, as the length is a divisor. The result has no
            // inside, so callers subtract half the stroke's width.
            var (from, along) = (path[i - 1], path[i] - path[i - 1]);
            nearest = Min(
                nearest,
                Vector2.Distance(
                    p,
                    from + along * Math.Clamp(Vector2.Dot(p - from, along) / along.LengthSquared(), 0, 1)
                )
            );
        }
        return nearest;
    }

    static (float, float) Puff(Vector2 p)
    {
        var distance = p.Length() - 0.6f;
        // Five lobes, 1.3 radians apart and with radii growing from 0.4 to 0.5, make the outline
        // uneven. The largest reaches 0.98 from the middle.
        for (var lobe = 0; lobe < 5; lobe++)
            distance = Min(
                distance,
                Vector2.Distance(p, new Vector2(Sin(lobe * 1.3f), Cos(lobe * 1.3f)) * 0.48f) - 0.4f - 0.025f * lobe
            );
        return (Fade(distance, -0.14f, 0), 0.86f + 0.14f * Fade(Vector2.Distance(p, new(-0.15f, 0.2f)), 0.45f, 0.8f));
    }
}
