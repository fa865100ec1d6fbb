using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Host;

/// <summary>Wires the game to its window, its data folder and its backend.</summary>
static class Launcher
{
    public static void Play(string dataFolder, Uri? server, bool developer)
    {
        var folder = PlayerFolder.Prepare(dataFolder);
        using var window = GameWindow.ForPlay();
        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopAndSave);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopAndSave);

        // PENDING(GameBoot): make the transport (server, or embedded with `developer`) and start the game on the run
        using var run = new Run(new() { DataFolder = folder });
        Log.Written += PrintFailure;
        GameLoop.Play(run, window, stop.Token);

        void StopAndSave(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static void PrintFailure(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(entry.StackTrace ?? entry.Message);
    }
}
