using System.Data;
using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using Npgsql;

namespace Redoubt.Backend.Storage;

/// <summary>Each transaction reads one snapshot; of two that write the same row, the later is run again.</summary>
sealed class PostgresDatabase : Database
{
    const int PreparedStatements = 64;
    const long SchemaLock = 0x5265646F756274;

    /// <summary>Every call compresses a profile and a reply, so the faster method is used where the server has it.</summary>
    const string PreferLz4 = """
        SELECT set_config(name, 'lz4', false) FROM pg_settings
        WHERE name = 'default_toast_compression' AND 'lz4' = ANY (enumvals)
        """;

    readonly NpgsqlDataSource source;

    public PostgresDatabase(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString)
        {
            MaxAutoPrepare = PreparedStatements,
            NoResetOnClose = true,
        };
        settings.MaxPoolSize = Math.Min(settings.MaxPoolSize, GameBackend.UsefulConcurrency);
        source = new NpgsqlDataSourceBuilder(settings.ConnectionString)
            .UsePhysicalConnectionInitializer(
                connection => new Sql(connection, null).Execute(PreferLz4),
                _ => throw new NotSupportedException("Connections are opened synchronously.")
            )
            .Build();
    }

    public override string JsonFields => "CAST(fields AS JSON)";
    public override string KeyType => "TEXT COLLATE \"C\"";

    public static bool Recognises([NotNullWhen(true)] string? location) =>
        location is not null
        && location
            .Split(';', StringSplitOptions.TrimEntries)
            .Any(part =>
                part.StartsWith("Host=", StringComparison.OrdinalIgnoreCase)
                || part.StartsWith("Server=", StringComparison.OrdinalIgnoreCase)
            );

    public override void Dispose() => source.Dispose();

    // Servers that start together take turns, and each must then see the tables that the other has made.
    protected override void MakeTables() =>
        TransactOnce(
            IsolationLevel.ReadCommitted,
            sql => sql.Execute($"SELECT pg_advisory_xact_lock({SchemaLock}); {Schema.For(this)}")
        );

    protected override T TransactOnce<T>(Func<Sql, T> body) => TransactOnce(IsolationLevel.RepeatableRead, body);

    protected override bool LostARace(DbException failure) =>
        failure.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected;

    T TransactOnce<T>(IsolationLevel isolation, Func<Sql, T> body)
    {
        using var connection = source.OpenConnection();
        using var transaction = connection.BeginTransaction(isolation);
        var sql = new Sql(connection, transaction, commit: "COMMIT");
        var result = body(sql);
        if (!sql.Committed)
            transaction.Commit();
        return result;
    }
}
