using Redoubt.Desktop.Drawing;
using Redoubt.Engine.Scenes;
using Redoubt.Engine.Storage;
using Redoubt.Game.Shell;
using SkiaSharp;

namespace Redoubt.Desktop.Host;

/// <summary>
/// While the window and its GL context start, workers load the typefaces, read and draw the splash screen's own art once
/// and find the game's marked classes and methods, so that the splash's first frame finds them ready in place of doing
/// it all itself. Each of these is safe off the main thread: the typefaces and the marks are cached behind locks, and the
/// drawing touches nothing shared.
/// </summary>
static class Warmup
{
    static readonly string SplashArt = Path.Combine("Art", "Splash");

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

        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        foreach (var markup in Content.Files(SplashArt, "*.svg").Select(File.ReadAllText))
        {
            if (VectorArt.Read(markup) is { } picture)
                surface.Canvas.DrawPicture(picture);
        }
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
