using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Redoubt.Desktop.Drawing;

/// <summary>
/// Vector art, read once in the process's life by whichever thread needs it first, so that workers can read ahead of
/// the frame that bakes it. A read picture is only ever played back, which is safe on any thread.
/// </summary>
static class VectorArt
{
    static readonly ConcurrentDictionary<string, Lazy<SKSvg>> read = new();

    /// <summary>The picture of the markup, or null for markup that draws nothing; throws on markup that cannot be read.</summary>
    public static SKPicture? Read(string markup) => read.GetOrAdd(markup, Reader).Value.Picture;

    static Lazy<SKSvg> Reader(string markup) =>
        new(() =>
        {
            var svg = new SKSvg();
            svg.FromSvg(markup);
            return svg;
        });
}
