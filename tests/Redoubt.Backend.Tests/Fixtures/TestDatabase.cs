/*
 * Gives a test a database that it shares with no other test and removes it afterwards. The
 * constructor picks the place by engine and stores the matching clean-up in remove, which Dispose
 * runs. For the engine in memory, both Location and remove stay null. Connect opens a location
 * from outside the backend and tells the two kinds apart by their text.
 */
using Npgsql;

namespace Redoubt.Backend.Tests.Fixtures;

public enum Engine
{
    Memory,
    Sqlite,
    Postgres,
}

/// <summary>An empty database for one test: a temporary file, or a schema of its own.</summary>
public sealed class TestDatabase : IDisposable
{
    const string PostgresVariable = "REDOUBT_TEST_POSTGRES";
    const int ConnectionsPerBackend = 8;

    readonly Action? remove;

    public TestDatabase(Engine engine)
    {
        if (engine == Engine.Sqlite)
        {
            var folder = Directory.CreateTempSubdirectory("redoubt-");
            Location = Path.Combine(folder.FullName, "backend.db");
            // The whole folder goes, and with it whatever SQLite has put beside the database file.
            remove = () => folder.Delete(recursive: true);
        }
        else if (engine == Engine.Postgres)
        {
            // The schema name is "test_" and 32 hexadecimal digits, which PostgreSQL takes without
            // quotes, so it can stand in the statements as it is.
            var (server, schema) = (PostgresServer(), $"test_{Guid.NewGuid():N}");
            Execute(server, $"CREATE SCHEMA {schema}");
            // The search path makes table names without a schema resolve to this test's own.
            Location = $"{server};Search Path={schema};Maximum Pool Size={ConnectionsPerBackend}";
            // Without CASCADE, PostgreSQL refuses to drop a schema that still holds tables.
            remove = () => Execute(server, $"DROP SCHEMA {schema} CASCADE");
        }
    }

    public static TheoryData<Engine> Both => [Engine.Sqlite, Engine.Postgres];

    public string? Location { get; }

    public void Dispose() => remove?.Invoke();

    /// <summary>An open connection to a test's own database, on a file or PostgreSQL.</summary>
    public static System.Data.Common.DbConnection Connect(string? location)
    {
        // Only "Host=" marks a PostgreSQL location, so the server string in the variable must use
        // that keyword; other text is taken for a file path.
        System.Data.Common.DbConnection connection =
            location?.Contains("Host=") == true
                ? new NpgsqlConnection(location)
                : new Microsoft.Data.Sqlite.SqliteConnection(
                    $"Data Source={location ?? throw new InvalidOperationException("A database in memory cannot be read from outside.")}"
                );
        connection.Open();
        return connection;
    }

    static string PostgresServer()
    {
        if (Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } server)
            return server.TrimEnd(';');

        const string Reason = $"{PostgresVariable} holds no connection string.";
        // A CI run without a server fails, while elsewhere the test is skipped. Assert.Skip
        // throws, so the return after it only satisfies the compiler.
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", Reason);
        Assert.Skip(Reason);
        return "";
    }

    static void Execute(string server, string statement)
    {
        using var source = NpgsqlDataSource.Create(server);
        using var command = source.CreateCommand(statement);
        command.ExecuteNonQuery();
    }
}
