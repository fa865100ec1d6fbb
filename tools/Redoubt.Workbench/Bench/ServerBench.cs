/*
 * Measures how many calls a second a server answers under a closed loop of simulated players. The
 * verb measures the servers at the given URLs, or has MeasureOwnServer start one, and can then set
 * the rate against pgbench. Measure joins all players, lets them play a warm-up, plays again for
 * the asked time and turns the Outcomes into figures. The exit status is 1 when a call in the
 * timed part faulted or the bench could not run.
 */
using System.CommandLine;
using System.Diagnostics;
using Redoubt.Backend;
using Redoubt.Backend.Transports;

namespace Redoubt.Workbench.Bench;

/// <summary>Players who each send their next call as soon as the last is answered.</summary>
static class ServerBench
{
    /// <summary>
    /// Played in full before the timed part, with its outcomes dropped.
    /// </summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    /// <summary>The arena's calls are refused by a server that does not let the players unlock it with a cheat.</summary>
    static readonly IReadOnlyList<(string Function, object Payload)> Mix =
    [
        ("getUserInfo", new { }),
        ("swapHeroesInSquad", new { heroIdA = 1, heroIdB = 2 }),
        ("playCampaign", new { chapter = 1 }),
        (
            "swapHeroesArenaSquad",
            new
            {
                team = 1,
                heroA = 1,
                heroB = 3,
            }
        ),
        ("getArenaInfo", new { }),
        ("changePlayerName", new { name = "Bench Warmer" }),
        ("playCampaign", new { chapter = 1 }),
        ("getArenaBattleLogs", new { limit = 10 }),
        ("swapHeroesInSquad", new { heroIdA = 2, heroIdB = 3 }),
        ("upgradeSquadSlot", new { squadIdx = 0 }),
    ];

    public static Command Create()
    {
        var url = new Option<string[]>("--url") { Description = "A running server; repeat it to spread the players." };
        var database = new Option<string?>("--database")
        {
            Description = "For the server started when no URL is given, and for pgbench.",
        };
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 64 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 10 };
        var pgbench = new Option<bool>("--pgbench")
        {
            Description = "Then runs pgbench on the PostgreSQL database for as long, with a client for each player.",
        };
        var verb = new Command("server", "A mix of real calls over loopback.")
        {
            url,
            database,
            players,
            seconds,
            pgbench,
        };
        verb.SetAction(async given =>
        {
            var (count, time) = (given.GetValue(players), TimeSpan.FromSeconds(given.GetValue(seconds)));
            var (cluster, yardstick) = (given.GetValue(database), given.GetValue(pgbench));
            // Checked before anything starts, so that a wrong option does not surface only after
            // the whole server run.
            if (yardstick && !ProfileYardstick.IsPostgres(cluster))
            {
                Console.Error.WriteLine("pgbench needs a PostgreSQL --database.");
                return 1;
            }

            try
            {
                // A missing or empty list of URLs falls through to a server of the bench's own.
                // With URLs, the database option serves pgbench alone.
                var (rate, status) = given.GetValue(url) is [_, ..] urls
                    ? await Measure(urls, count, time)
                    : await MeasureOwnServer(cluster, count, time);
                // Runs after the calls have ended, so that the two loads do not compete. A rate of
                // 900 against 3000 transactions prints a share of 0.30.
                if (yardstick)
                {
                    var tps = await ProfileYardstick.Measure(cluster!, count, time);
                    Console.WriteLine($"pgbench_tps: {tps:F0}");
                    Console.WriteLine($"share_of_pgbench: {rate / tps:F2}");
                }
                return status;
            }
            catch (BackendFault fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return verb;
    }

    /// <summary>The server program itself, with its own runtime settings, on a database of its own unless one is named.</summary>
    static async Task<(double Rate, int Status)> MeasureOwnServer(string? database, int players, TimeSpan time)
    {
        var file = database is null ? Path.Combine(Path.GetTempPath(), $"redoubt-bench-{Guid.NewGuid():N}.db") : null;
        try
        {
            // The server is disposed on leaving the try block, before the finally below, so its
            // process has ended when the database files are deleted. The await on the return keeps
            // it alive until the measuring is done.
            await using var server = await ServerProcess.Start(database ?? file!);
            return await Measure([server.Url], players, time, server);
        }
        finally
        {
            // A named database is left alone. File.Delete passes over a file that does not exist,
            // so the two side files need not be there.
            if (file is not null)
                foreach (var suffix in (string[])["", "-wal", "-shm"])
                    File.Delete(file + suffix);
        }
    }

    /// <param name="own">The server's own process, whose processor time is then shown for each call.</param>
    static async Task<(double Rate, int Status)> Measure(
        string[] urls,
        int count,
        TimeSpan time,
        ServerProcess? own = null
    )
    {
        // Players share one transport for each URL and are dealt out in turn: with two URLs,
        // players 0, 2 and 4 go to the first, 1 and 3 to the second.
        var servers = Array.ConvertAll(urls, url => new HttpTransport(new(url)));
        var players = await Task.WhenAll(
            Enumerable.Range(0, count).Select(i => Player.Join(servers[i % servers.Length]))
        );
        // Each player starts at its own number in the mix, so that they do not all send the same
        // function at once.
        await Task.WhenAll(players.Select((player, i) => player.Play(WarmUp, i)));

        // Taken after sign-up and warm-up, so neither counts towards the rate or the processor
        // time. Without an own server cpuBefore is null, and so is the difference below.
        var (clock, cpuBefore) = (Stopwatch.StartNew(), own?.ProcessorTime);
        var calls = (await Task.WhenAll(players.Select((player, i) => player.Play(time, i))))
            .SelectMany(mine => mine)
            .ToList();
        var (elapsed, errors) = (clock.Elapsed, calls.Count(call => call.Success is null));
        var cpu = own?.ProcessorTime - cpuBefore;
        Array.ForEach(servers, server => server.Dispose());

        // Divides by the time that really passed: a call sent just before the end is still
        // awaited, so elapsed runs a little over the time asked for. Refused and faulted calls
        // count too.
        var rate = calls.Count / elapsed.TotalSeconds;
        Console.WriteLine($"calls_per_second: {rate:F0}");
        // With 1000 calls this is index 990 of the sorted times; with none it prints 0.
        Console.WriteLine(
            $"p99_ms: {calls.Select(call => call.Ms).Order().ElementAtOrDefault(calls.Count * 99 / 100):F1}"
        );
        // A refusal is an answer without success and leaves the exit status at 0; a fault has null
        // here and counts as an error instead.
        Console.WriteLine($"refusals: {calls.Count(call => call.Success == false)}");
        Console.WriteLine($"errors: {errors}");
        if (cpu is { } spent)
            Console.WriteLine($"server_cpu_ms_per_call: {spent.TotalMilliseconds / Math.Max(calls.Count, 1):F2}");
        return (rate, errors == 0 ? 0 : 1);
    }

    /// <param name="Success">Null after a fault.</param>
    readonly record struct Outcome(double Ms, bool? Success);

    /// <summary>
    /// One simulated player, bound to one server by its token, with at most one call under way at a
    /// time.
    /// </summary>
    sealed class Player(IBackendTransport server, string token)
    {
        public static async Task<Player> Join(IBackendTransport server)
        {
            // The sign-up yields the identity that the token request needs. A fault in either is
            // not caught here and ends the bench.
            var identity = GameJson.Read<DeviceIdentity>(await server.SendAsync(BackendRequest.SignUp()))!;
            var signIn = GameJson.Read<SignInToken>(await server.SendAsync(BackendRequest.NewToken(identity)))!;
            var player = new Player(server, signIn.token);
            // What the cheats answer is not looked at, so a server that refuses them is still
            // measured.
            await player.Cheat("unlockFeatures", 0);
            await player.Cheat("addResources", 10_000);
            return player;
        }

        public async Task<List<Outcome>> Play(TimeSpan time, int firstTurn)
        {
            var (outcomes, clock) = (new List<Outcome>(), Stopwatch.StartNew());
            // The time is checked between calls only, so a call under way is finished and
            // recorded.
            for (var turn = firstTurn; clock.Elapsed < time; turn++)
            {
                // Wraps round the ten entries: turn 12 sends entry 2, playCampaign.
                var (sentAt, (function, payload)) = (clock.Elapsed, Mix[turn % Mix.Count]);
                var success = await Call(function, payload);
                outcomes.Add(new((clock.Elapsed - sentAt).TotalMilliseconds, success));
            }
            return outcomes;
        }

        Task<bool?> Cheat(string func, object argument) =>
            Call("cheatUser", new { func, @params = GameJson.WritePayload(argument) });

        /// <summary>
        /// Gives true or false for an answer and null for a BackendFault, so that one failed call
        /// does not stop the player. Each call carries a request id of its own.
        /// </summary>
        async Task<bool?> Call(string function, object payload)
        {
            var body = DocumentJson.FieldsOf(payload);
            body["requestId"] = Guid.NewGuid().ToString();
            try
            {
                var reply = await server.SendAsync(BackendRequest.Call(token, function, GameJson.Write(body)));
                // Looks for the exact text without parsing the reply; a server that wrote a space
                // after the colon would have its successes counted as refusals.
                return reply.Contains("\"success\":true", StringComparison.Ordinal);
            }
            catch (BackendFault)
            {
                return null;
            }
        }
    }
}
