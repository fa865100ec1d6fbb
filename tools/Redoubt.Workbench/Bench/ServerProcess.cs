/*
 * Runs the server program as a child process for the length of a bench. Start picks a port,
 * launches the program, keeps its output pipes drained and returns only once the health check has
 * answered; if that fails, it ends the process and passes the failure on. The caller owns the
 * result and must dispose it, which kills the process and waits for its end.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Redoubt.Backend;

namespace Redoubt.Workbench.Bench;

/// <summary>The shipped server program, started with cheats allowed on a free loopback port, and ended with the bench.</summary>
sealed class ServerProcess : IAsyncDisposable
{
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    readonly Process process;

    /// <summary>
    /// Private, so that an instance comes only from Start and callers never hold a server that has
    /// yet to answer.
    /// </summary>
    ServerProcess(Process process, string url) => (this.process, Url) = (process, url);

    public string Url { get; }

    /// <summary>All that its threads have spent so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            // Process keeps the figures it has read. Without Refresh a second reading could repeat
            // the first, and the difference between two readings would be 0.
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public static async Task<ServerProcess> Start(string database)
    {
        var url = $"http://127.0.0.1:{FreePort()}";
        // The server program must lie in the same directory as the workbench.
        var program = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Redoubt.Server.exe" : "Redoubt.Server"
        );
        var start = new ProcessStartInfo(program)
        {
            // The bench's players sign up together from one address and call as fast as they are answered, far
            // beyond any device, so its server's limits are raised out of their way; they still count every call.
            ArgumentList =
            {
                "--urls",
                url,
                "--database",
                database,
                "--developer",
                "--player-calls",
                "1000000",
                "--signups",
                "1000000",
                "--tokens",
                "1000000",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process =
            Process.Start(start) ?? throw new BackendFault(FaultCode.Unavailable, "The server did not start.");
        // Standard output is read and dropped, because a full pipe would block the server. Error
        // lines are passed on; null marks the end of the stream.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                Console.Error.WriteLine(line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var server = new ServerProcess(process, url);
        try
        {
            await server.WaitUntilHealthy();
            return server;
        }
        catch
        {
            // The caller gets no instance to dispose when the start fails, so the process is ended
            // here.
            await server.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // The wait matters even after Kill, which does not itself wait: callers delete the
        // database files next, and the process may hold them open until it is gone.
        if (!process.HasExited)
            process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
    }

    async Task WaitUntilHealthy()
    {
        // A single request may take 1 second, ten poll intervals, so one that hangs does not use
        // up the whole minute.
        using var client = new HttpClient { Timeout = PollInterval * 10 };
        var clock = Stopwatch.StartNew();
        // Also ends when the process has exited, so a server that fails at once is reported
        // without waiting out the 60 seconds.
        while (clock.Elapsed < LongestStart && !process.HasExited)
        {
            try
            {
                if ((await client.GetAsync($"{Url}/health")).IsSuccessStatusCode)
                    return;
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException) { }
            // Reached after a refused connection, a timeout or an unsuccessful status, all of
            // which mean not ready yet.
            await Task.Delay(PollInterval);
        }
        throw new BackendFault(FaultCode.Unavailable, "The server did not answer its health check.");
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port, which is known only after Start. The listener
        // closes on return, so that the server can bind the same number.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
