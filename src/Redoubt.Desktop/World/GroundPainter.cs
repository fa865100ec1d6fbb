using SkiaSharp;

namespace Redoubt.Desktop.World;

/// <summary>Paints a scenery's ground from above: its patches, then the shadows of all that stands on it.</summary>
static class GroundPainter
{
    const int ShadowPixels = 1024;
    const float ShadowBlur = 0.09f;
    const byte ShadowAlpha = 84;

    static readonly SKColor Shade = new(22, 26, 78);

    /// <summary>The pixels on a side of a painting, for a view of that many rows.</summary>
    public static int SizeFor(Scenery scenery, int pixelHeight) =>
        scenery.IsIsland ? 1024
        : pixelHeight > 1400 ? 3584
        : 2048;

    /// <summary>Safe on any thread: it reads only the scenery, which never changes once built.</summary>
    public static SKBitmap Paint(Scenery scenery, Vector3 shadowReach, int size)
    {
        // The shadows are a picture of their own, so a worker paints them while this thread paints the patches.
        var shadows = Task.Run(() => Shadows(scenery, shadowReach));
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = WorldCanvas(bitmap, scenery.Reach);
        foreach (var (number, patch) in scenery.Patches.Index())
        {
            using var brush = new TerrainBrush(canvas, patch, number);
            brush.Paint();
        }

        using var shade = shadows.GetAwaiter().GetResult();
        using var image = SKImage.FromBitmap(shade);
        using var paint = new SKPaint { Color = Shade.WithAlpha(ShadowAlpha) };
        canvas.DrawImage(
            image,
            new SKRect(-scenery.Reach, -scenery.Reach, scenery.Reach, scenery.Reach),
            new SKSamplingOptions(SKFilterMode.Linear),
            paint
        );
        return bitmap;
    }

    /// <summary>A canvas whose x and y are the world's x and z.</summary>
    static SKCanvas WorldCanvas(SKBitmap bitmap, float reach)
    {
        var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / (2 * reach));
        canvas.Translate(reach, reach);
        return canvas;
    }

    static SKBitmap Shadows(Scenery scenery, Vector3 reach)
    {
        var bitmap = new SKBitmap(ShadowPixels, ShadowPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = WorldCanvas(bitmap, scenery.Reach);
        using var blur = SKImageFilter.CreateBlur(ShadowBlur, ShadowBlur);
        using var blurred = new SKPaint { ImageFilter = blur };
        using var ink = new SKPaint { Color = Shade };
        var outlines = Enum.GetValues<Shape>().Select(OutlineOf).ToArray();

        canvas.SaveLayer(blurred);
        foreach (var (shape, solid, _) in scenery.Solids.Where(part => part.Solid.Origin.Y > 0))
        {
            var cast = outlines[(int)shape]
                .Select(corner =>
                    solid.Origin + solid.AxisX * corner.X + solid.AxisY * corner.Y + solid.AxisZ * corner.Z
                )
                .Select(point => point + reach * point.Y)
                .Select(point => new SKPoint(point.X, point.Z));
            using var path = TerrainBrush.Polygon(Hull(cast));
            canvas.DrawPath(path, ink);
        }
        canvas.Restore();
        return bitmap;
    }

    static Vector3[] OutlineOf(Shape shape) =>
        [.. ShapeMeshes.Of(shape, Detail.Plain).Vertices.Select(vertex => vertex.Position).Distinct()];

    /// <summary>The convex hull: its lower half from left to right, then its upper half back.</summary>
    static SKPoint[] Hull(IEnumerable<SKPoint> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return [.. Half(sorted), .. Half(Enumerable.Reverse(sorted))];

        static List<SKPoint> Half(IEnumerable<SKPoint> points)
        {
            var half = new List<SKPoint>();
            foreach (var point in points)
            {
                while (half is [.., var a, var b] && (b.X - a.X) * (point.Y - a.Y) <= (b.Y - a.Y) * (point.X - a.X))
                    half.RemoveAt(half.Count - 1);
                half.Add(point);
            }
            return half;
        }
    }
}
