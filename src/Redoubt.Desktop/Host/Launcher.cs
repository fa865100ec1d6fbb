/*
 * Play sets up a session in a fixed order: the folder, its lock, the rehearsal, the window, the
 * backend and the run, and then stays in GameLoop.Play. An interrupt or terminate signal cancels
 * the token handed to that loop. Leaving Play, normally or by an exception, disposes of the using
 * declarations in reverse, so the run closes before its backend and the folder's lock goes last.
 */
using System.Runtime.InteropServices;
using Redoubt.Backend.Transports;
using Redoubt.Engine.Storage;
using Redoubt.Game.Shell;

namespace Redoubt.Desktop.Host;

/// <summary>Wires the game to its window, its data folder and its backend.</summary>
static class Launcher
{
    public static void Play(string dataFolder, Uri? server, bool developer)
    {
        var folder = PlayerFolder.Prepare(dataFolder);
        using var claim = PlayerFolder.Claim(folder);
        using var rehearsal = Rehearsal.Begin();
        using var window = GameWindow.ForPlay();
        window.BakeAhead(rehearsal.Art);
        using var stop = new CancellationTokenSource();
        // Registered after the token source, so that both handlers are removed before it is
        // disposed of.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopAndSave);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopAndSave);

        var options = new GameOptions { Server = server, IsDeveloper = developer };
        IBackendTransport transport = server is null ? EmbeddedBackend(folder, developer) : new HttpTransport(server);
        // Null when the transport is not disposable, which using accepts.
        using var connection = transport as IDisposable;
        if (transport is EmbeddedTransport embedded)
            options = WithAccountCheck(options, new(folder), embedded);

        using var run = new Run(new() { DataFolder = folder, Assemblies = GameBoot.Assemblies });
        // Subscribed before the start, so that errors logged during it are printed too.
        Log.Written += PrintFailure;
        GameBoot.Start(run, transport, options);
        GameLoop.Play(run, window, stop.Token);

        void StopAndSave(PosixSignalContext signal)
        {
            // Keeps the signal's default action from ending the process, so that Play can unwind
            // and dispose of what it holds.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Finds out, before anything signs in, whether the account's files can be trusted.</summary>
    internal static GameOptions WithAccountCheck(
        GameOptions options,
        EmbeddedAccount account,
        EmbeddedTransport backend
    )
    {
        if (account.Inspect() is not { } problem)
            return options;

        // Opening the database could change a damaged one, or make a new one beside a lone identity.
        backend.Hold();
        // The lambda runs only when StartAnew is called, so the time is that of the move, not of
        // this check.
        return options with
        {
            AccountProblem = problem,
            StartAnew = () => backend.WhileClosed(() => account.MoveAside(DateTime.UtcNow)),
        };
    }

    internal static EmbeddedTransport EmbeddedBackend(string folder, bool developer) =>
        new(
            new()
            {
                Database = Path.Combine(folder, EmbeddedAccount.DatabaseName),
                Config = new(Content.PathOf("Configs")),
                Development = developer,
            }
        );

    static void PrintFailure(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Console.Error.WriteLine(entry.StackTrace ?? entry.Message);
    }
}
