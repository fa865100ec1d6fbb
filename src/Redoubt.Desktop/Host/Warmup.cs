using Redoubt.Engine.Scenes;
using Redoubt.Game.Shell;
using SkiaSharp;
using Svg.Skia;

namespace Redoubt.Desktop.Host;

/// <summary>
/// While the window and its GL context start, workers load the typefaces, run the vector-art drawing once and find the
/// game's marked classes and methods, so that the splash's first frame finds them ready in place of doing it all itself.
/// Each of these is safe off the main thread: the typefaces and the marks are cached behind locks, and the sample
/// drawing touches nothing shared.
/// </summary>
static class Warmup
{
    const string Sample =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z" fill="#fff"/></svg>""";

    public static void Begin()
    {
        Task.Run(() => Quietly(LoadDrawing));
        Task.Run(() => Quietly(() => Marked.Methods<BeforeFirstSceneAttribute>(GameBoot.Assemblies).Count()));
        Task.Run(() => Quietly(() => Marked.Classes<TemplateAttribute>(GameBoot.Assemblies).Count()));
        Task.Run(() => Quietly(() => Marked.Methods<TemplateAttribute>(GameBoot.Assemblies).Count()));
        Task.Run(() => Quietly(() => Marked.Methods<TemplateSourceAttribute>(GameBoot.Assemblies).Count()));
    }

    static void LoadDrawing()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            _ = Font.Of(weight);

        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        if (svg.FromSvg(Sample) is { } picture)
            surface.Canvas.DrawPicture(picture);
    }

    static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // Nothing is lost: the frame that needs this does it again, meets the same fault and reports it there.
        }
    }
}
