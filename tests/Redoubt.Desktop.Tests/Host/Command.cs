/*
 * Starts a child process with its output redirected, and lets a test wait for its end or ask it to
 * stop. The constructor starts it at once, Finish waits and gives the exit code and errors, and
 * Terminate sends a signal first and then does the same. Dispose kills what still runs.
 */
using System.Diagnostics;

namespace Redoubt.Desktop.Tests.Host;

/// <summary>A child process that is ended with the test, should it not end by itself.</summary>
sealed class Command : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;

    public Command(string program, string? display, params IEnumerable<object> arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        process = Process.Start(start)!;
        // Read from the start, in the background: a child that fills the error pipe would
        // otherwise block and never end.
        errors = process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => process.StandardOutput;

    /// <summary>The program that a player starts.</summary>
    public static Command Game(string? display, params IEnumerable<object> arguments) =>
        new("dotnet", display, arguments.Prepend(typeof(GameWindow).Assembly.Location));

    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Asks it to stop, as a shutdown would.</summary>
    public (int ExitCode, string Errors) Terminate()
    {
        // The shell's kill sends SIGTERM, which lets the program save and close, unlike the Kill
        // in Dispose.
        using var kill = new Command("sh", null, "-c", $"kill {process.Id}");
        kill.Finish();
        return Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
