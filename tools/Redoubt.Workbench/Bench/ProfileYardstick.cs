/*
 * Finds how many bare read-and-rewrite transactions a second PostgreSQL manages, as a yardstick
 * for the server's own rate. Measure copies stored profiles into a scratch table, writes a pgbench
 * script to a temporary file, has Run start pgbench on it and ParseRate read the rate from the
 * report. The file and the table are removed afterwards, also on failure. The players table is
 * only read.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Npgsql;
using Redoubt.Backend;

namespace Redoubt.Workbench.Bench;

/// <summary>
/// What the database itself reaches with the least that a call must do: pgbench reading and rewriting one of the
/// players' stored profiles in each transaction.
/// </summary>
static partial class ProfileYardstick
{
    const string Table = "bench_profiles";
    const int MostThreads = 8;

    /// <summary>
    /// FOR UPDATE locks the row until COMMIT, so clients that pick the same id wait for one
    /// another. An md5 text has 32 characters and substr starts at the 33rd, so the value changes
    /// while a profile of at least 32 characters keeps its length.
    /// </summary>
    const string Script = $"""
        BEGIN;
        SELECT profile FROM {Table} WHERE id = :id FOR UPDATE;
        UPDATE {Table} SET profile = md5(random()::text) || substr(profile, 33) WHERE id = :id;
        COMMIT;
        """;

    /// <summary>
    /// A connection string counts as PostgreSQL when it names a host; null does not.
    /// </summary>
    public static bool IsPostgres(string? database) =>
        database is not null && new NpgsqlConnectionStringBuilder(database) is { Host: not (null or "") };

    /// <summary>Transactions a second, on copies of as many profiles as there are clients.</summary>
    public static async Task<double> Measure(string database, int clients, TimeSpan time)
    {
        // Only the INSERT adds to the returned count, so rows is the number of profiles copied,
        // which may be below clients. row_number gives them ids 1 to rows without gaps.
        var rows = await Execute(
            database,
            $"""
            DROP TABLE IF EXISTS {Table};
            CREATE TABLE {Table} (id INT PRIMARY KEY, profile TEXT NOT NULL);
            INSERT INTO {Table} SELECT row_number() OVER (ORDER BY user_id), profile
            FROM players WHERE profile IS NOT NULL ORDER BY user_id LIMIT {clients};
            """
        );
        var script = Path.GetTempFileName();
        try
        {
            // Checked inside the try, so that the empty table and the file are still removed.
            if (rows == 0)
                throw new BackendFault(FaultCode.Unavailable, "There are no profiles to copy.");
            // pgbench draws a new id for each transaction, and the range ends at rows so that each
            // draw finds a profile.
            await File.WriteAllTextAsync(script, $"\\set id random(1, {rows})\n{Script}\n");
            return ParseRate(await Run(new NpgsqlConnectionStringBuilder(database), script, clients, time));
        }
        finally
        {
            File.Delete(script);
            await Execute(database, $"DROP TABLE IF EXISTS {Table}");
        }
    }

    static async Task<int> Execute(string database, string text)
    {
        await using var connection = new NpgsqlConnection(database);
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand(text, connection);
        return await command.ExecuteNonQueryAsync();
    }

    static async Task<string> Run(NpgsqlConnectionStringBuilder place, string script, int clients, TimeSpan time)
    {
        // Without -n pgbench would first vacuum its standard tables, which this database need not
        // have. Threads follow the clients up to 8: 4 clients get 4, 64 get 8. The time is cut to
        // whole seconds.
        var start = new ProcessStartInfo("pgbench")
        {
            ArgumentList =
            {
                "-h",
                place.Host!,
                "-p",
                place.Port.ToString(CultureInfo.InvariantCulture),
                "-n",
                "-c",
                clients.ToString(CultureInfo.InvariantCulture),
                "-j",
                Math.Min(clients, MostThreads).ToString(CultureInfo.InvariantCulture),
                "-T",
                ((int)time.TotalSeconds).ToString(CultureInfo.InvariantCulture),
                "-f",
                script,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (place.Username is { } user)
            start.ArgumentList.Add($"--username={user}");
        // pgbench takes the password from this variable, so it neither prompts nor needs it among
        // the arguments.
        if (place.Password is { } password)
            start.Environment["PGPASSWORD"] = password;
        start.ArgumentList.Add(place.Database ?? "postgres");

        using var process =
            Process.Start(start) ?? throw new BackendFault(FaultCode.Unavailable, "pgbench did not start.");
        // Both pipes are read while the process runs; if one filled up unread, pgbench would block
        // and the wait would not end.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return process.ExitCode == 0
            ? await output
            : throw new BackendFault(FaultCode.Unavailable, $"pgbench failed: {(await errors).Trim()}");
    }

    /// <summary>
    /// Takes the number from the line that starts with tps: "tps = 1234.5 (...)" gives 1234.5, read
    /// with a point whatever the machine's culture.
    /// </summary>
    static double ParseRate(string report) =>
        Rate().Match(report) is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new BackendFault(FaultCode.Unavailable, "pgbench gave no rate.");

    [GeneratedRegex(@"^tps = ([0-9.]+)", RegexOptions.Multiline)]
    private static partial Regex Rate();
}
