using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using Redoubt.Desktop.World;

namespace Redoubt.Desktop.Host;

/// <summary>The one window of a process. It shows whichever run is bound to the thread.</summary>
public sealed class GameWindow : IDisposable
{
    const string Title = "Redoubt";
    const int SmallestHeight = 480;
    const int FallbackFrameRate = 60;

    /// <summary>Leaves room for the title bar and the task bar.</summary>
    const float ShareOfMonitor = 0.88f;

    static readonly Raylib_cs.Color Bars = new(10, 14, 26);

    /// <summary>What a frame may spend on baking art ahead; a single piece may take longer.</summary>
    static readonly TimeSpan AheadBudget = TimeSpan.FromMilliseconds(2);

    readonly CanvasRenderer canvas;
    readonly WorldRenderer world;
    ConcurrentQueue<ComingArt>? comingArt;
    DrawList? ahead;
    bool isDrawn;

    GameWindow(int height, ConfigFlags flags)
    {
        if (Display.Obstacle() is { } obstacle)
            throw new StartupException(obstacle);

        Warmup.Begin();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(WidthFor(height), height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        (canvas, world) = (new(), new());
    }

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public bool WasClosed => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>The draw calls that the last frame spent on the world, its pictures included.</summary>
    public int WorldDrawCalls { get; private set; }

    /// <summary>A resizable window that fits the monitor and keeps to its refresh rate.</summary>
    public static GameWindow ForPlay()
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        var window = new GameWindow(SmallestHeight, flags | ConfigFlags.HiddenWindow);

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Max(SmallestHeight, (int)(room.Y * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetTargetFPS(Math.Max(FallbackFrameRate, Raylib.GetMonitorRefreshRate(monitor)));
        return window;
    }

    /// <summary>A window of a fixed height in pixels that draws as fast as it can.</summary>
    public static GameWindow OfHeight(int height) => new(height, 0);

    /// <summary>
    /// Art and texts that screens still to come will show, which may arrive from any thread. Each frame bakes a little
    /// of it, so that the frame which first shows a screen does not have to bake it all.
    /// </summary>
    public void BakeAhead(ConcurrentQueue<ComingArt> art) => comingArt = art;

    /// <summary>
    /// Draws the run's draw lists, and saves the picture as a PNG when given a path. A picture reaches the screen at
    /// the start of the next call, so that the driver can fill it in while the game takes its next step.
    /// </summary>
    public void Present(string? screenshotPath = null)
    {
        var (list, viewport, calls) = (Run.State<DrawList>(), Viewport, VertexArray.DrawCalls);
        world.Tidy();
        BakeSomeAhead(viewport);
        canvas.Prepare(list, viewport, world);
        world.Fill(viewport);
        ShowDrawn();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        world.Draw(viewport);
        canvas.Draw(list, viewport);
        WorldDrawCalls = VertexArray.DrawCalls - calls;
        if (screenshotPath != null)
            Save(screenshotPath);
        GraphicsDriver.Flush();
        isDrawn = true;
    }

    public void Dispose()
    {
        world.Dispose();
        canvas.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Puts the picture last drawn on the screen, which also takes in the player's input.</summary>
    void ShowDrawn()
    {
        if (!isDrawn)
            return;

        isDrawn = false;
        Raylib.EndDrawing();
    }

    void BakeSomeAhead(Viewport viewport)
    {
        if (comingArt is not { IsEmpty: false })
            return;

        ahead ??= new();
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < AheadBudget && comingArt.TryDequeue(out var coming))
        {
            var art = coming.Command;
            if (coming.Text is { } text)
            {
                canvas.BakeAhead(art, text, viewport);
                continue;
            }

            ahead.Clear();
            if (art.Kind == DrawKind.Sliced)
                ahead.Sliced(art.Sprite!, art.Transform, art.Rect, art.Paint, art.BorderScale);
            else
                ahead.Sprite(art.Sprite!, art.Transform, art.Rect, art.Paint, art.Uv);

            // Only the baking counts: the frame's own list is prepared after this.
            canvas.Prepare(ahead, viewport, null);
        }
    }

    static int WidthFor(int height) => (int)MathF.Round(height * DrawList.Width / DrawList.Height);

    static void Save(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"The picture {path} cannot be written.");
    }
}
