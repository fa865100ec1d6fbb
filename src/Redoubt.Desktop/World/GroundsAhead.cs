using System.Collections.Concurrent;
using System.Security.Cryptography;
using SkiaSharp;

namespace Redoubt.Desktop.World;

/// <summary>
/// Grounds painted on workers before a frame asks for them. Each run builds sceneries of its own, so a painting is
/// found again by what it shows: the same patches, solids, shadows and size give the same pixels.
/// </summary>
static class GroundsAhead
{
    /// <summary>Enough for the pictures of the first screens. Beyond it, the oldest painting that nobody took is dropped.</summary>
    const int MostWaiting = 4;

    /// <summary>A painting that nobody took by then is of a place that this start did not show.</summary>
    static readonly TimeSpan Kept = TimeSpan.FromSeconds(30);

    static readonly ConcurrentDictionary<string, Task<SKBitmap>> waiting = new();
    static readonly ConcurrentQueue<KeyValuePair<string, Task<SKBitmap>>> oldestFirst = new();

    /// <summary>Starts painting the ground of a filled list on a worker, unless it is being painted already.</summary>
    public static void Paint(WorldList filled)
    {
        if (filled.Ground is not { } scenery)
            return;

        var (shadowReach, size) = (filled.Lighting.ShadowReach, GroundPainter.SizeFor(scenery, filled.PixelHeight));
        var key = KeyOf(scenery, shadowReach, size);
        var painting = new Task<SKBitmap>(() => GroundPainter.Paint(scenery, shadowReach, size));
        if (!waiting.TryAdd(key, painting))
            return;

        painting.Start();
        var entry = KeyValuePair.Create(key, painting);
        oldestFirst.Enqueue(entry);
        while (waiting.Count > MostWaiting && oldestFirst.TryDequeue(out var oldest))
            Drop(oldest);
        _ = Task.Delay(Kept).ContinueWith(_ => Drop(entry), TaskScheduler.Default);
    }

    /// <summary>The painting of such a ground, waiting for it if it is not done yet; null if none was begun.</summary>
    public static SKBitmap? Take(Scenery scenery, Vector3 shadowReach, int size) =>
        !waiting.IsEmpty && waiting.TryRemove(KeyOf(scenery, shadowReach, size), out var painting)
            ? painting.GetAwaiter().GetResult()
            : null;

    /// <summary>Frees a painting unless somebody took it.</summary>
    static void Drop(KeyValuePair<string, Task<SKBitmap>> entry)
    {
        if (waiting.TryRemove(entry))
            entry.Value.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Everything that the painter reads, digested.</summary>
    static string KeyOf(Scenery scenery, Vector3 shadowReach, int size)
    {
        using var description = new MemoryStream();
        using (var writer = new BinaryWriter(description))
        {
            writer.Write(size);
            writer.Write(scenery.Reach);
            writer.Write(scenery.IsIsland);
            Write(writer, shadowReach);
            foreach (var patch in scenery.Patches)
            {
                writer.Write((int)patch.Terrain);
                Write(writer, new Vector4(patch.Color.R, patch.Color.G, patch.Color.B, patch.Color.A));
                Write(writer, new Vector4(patch.Centre, patch.Size.X, patch.Size.Y));
                writer.Write(patch.Heading);
                writer.Write(patch.Round);
            }
            foreach (var (shape, solid, _) in scenery.Solids)
            {
                writer.Write((int)shape);
                Write(writer, solid.Origin);
                Write(writer, solid.AxisX);
                Write(writer, solid.AxisY);
                Write(writer, solid.AxisZ);
            }
        }
        return Convert.ToHexString(SHA256.HashData(description.ToArray()));
    }

    static void Write(BinaryWriter writer, Vector3 vector) => Write(writer, new Vector4(vector, 0));

    static void Write(BinaryWriter writer, Vector4 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
        writer.Write(vector.W);
    }
}
