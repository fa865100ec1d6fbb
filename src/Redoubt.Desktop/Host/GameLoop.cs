using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Redoubt.Desktop.Host;

public static class GameLoop
{
    /// <summary>After a stall the game slows down in place of leaping ahead.</summary>
    const float LongestStep = 0.1f;

    /// <summary>The game time of a step that follows a frame of this many seconds.</summary>
    public static float StepAfter(float frameSeconds) => MathF.Min(frameSeconds, LongestStep);

    /// <summary>Plays a started run until it quits, the window is closed or the process is told to stop.</summary>
    public static void Play(Run run, GameWindow window, CancellationToken stop)
    {
        using var speaker = Speaker.TryOpen();
        Device.Current.ClipboardSet += Raylib.SetClipboardText;
        Device.Current.AddressOpened += Browse;

        var hadFocus = true;
        while (!run.QuitRequested && !window.WasClosed && !stop.IsCancellationRequested)
        {
            if (window.HasFocus != hadFocus)
            {
                hadFocus = !hadFocus;
                run.SetPaused(!hadFocus);
            }

            WindowInput.Feed(Run.State<InputQueue>(), window.Viewport);
            run.Step(StepAfter(Raylib.GetFrameTime()));
            speaker?.Update();
            window.Present();
        }
        run.NotifyQuit();
    }

    static void Browse(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"[Device] No browser could be started: {fault.Message}");
        }
    }
}
