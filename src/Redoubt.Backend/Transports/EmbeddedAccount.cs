using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Redoubt.Backend.SignIn;

namespace Redoubt.Backend.Transports;

/// <summary>
/// The two files that together are the player's account when the backend lives in the game: the device's identity and
/// the backend's database. Either alone is worth nothing, so the game checks them before it signs in, and never makes
/// a new account over them unless the player says so.
/// </summary>
public sealed class EmbeddedAccount(string folder)
{
    public const string IdentityName = "identity.json";
    public const string DatabaseName = "backend.db";

    /// <summary>What the database keeps beside it while it is in use, or after it was stopped short.</summary>
    static readonly string[] DatabaseCompanions = ["-wal", "-shm", "-journal"];

    public string IdentityPath => Path.Combine(folder, IdentityName);
    public string DatabasePath => Path.Combine(folder, DatabaseName);

    /// <summary>Null when both files are sound and belong together, or when neither holds anything: a new player.</summary>
    public AccountFileProblem? Inspect()
    {
        var (identity, identityFault) = ReadIdentity();
        if (identityFault is { } fault)
            return new(IdentityName, fault);

        var database = InspectDatabase(identity);
        return (identity, database) switch
        {
            (_, { Fault: { } broken }) => new(DatabaseName, broken),
            (null, { Exists: false }) => null,
            (null, { PlayerCount: > 0 }) => new(IdentityName, AccountFileFault.Missing),
            (not null, { Exists: false }) => new(DatabaseName, AccountFileFault.Missing),
            (not null, { PlayerCount: 0 }) => new(DatabaseName, AccountFileFault.Damaged),
            (not null, { KnowsIdentity: false }) => new(IdentityName, AccountFileFault.Unknown),
            _ => null,
        };
    }

    /// <summary>Moves both files aside under a name with the time, so that the next sign-in makes a new account.</summary>
    public void MoveAside(DateTime now)
    {
        var stamp = $".{now:yyyyMMddHHmmss}.old";
        foreach (
            var path in new[] { IdentityPath, DatabasePath }.Concat(DatabaseCompanions.Select(c => DatabasePath + c))
        )
        {
            if (File.Exists(path))
                File.Move(path, path + stamp);
        }
    }

    (DeviceIdentity? Identity, AccountFileFault? Fault) ReadIdentity()
    {
        if (!File.Exists(IdentityPath))
            return (null, null);

        string text;
        try
        {
            text = File.ReadAllText(IdentityPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (null, AccountFileFault.Unreadable);
        }

        try
        {
            return GameJson.Read<DeviceIdentity>(text) is { userId: { Length: > 0 }, secret: { Length: > 0 } } identity
                ? (identity, null)
                : (null, AccountFileFault.Damaged);
        }
        catch (JsonException)
        {
            return (null, AccountFileFault.Damaged);
        }
    }

    DatabaseFacts InspectDatabase(DeviceIdentity? identity)
    {
        var file = new FileInfo(DatabasePath);
        if (!file.Exists)
            return new(null, 0, false, Exists: false);
        if (file.Length == 0)
            return new(AccountFileFault.Damaged, 0, false);

        try
        {
            using (File.OpenRead(DatabasePath)) { }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(AccountFileFault.Unreadable, 0, false);
        }

        try
        {
            // Only read, and never created: a missing or damaged file stays as it is. Unlike a read-only connection,
            // this one leaves no journal files behind.
            using var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder
                {
                    DataSource = DatabasePath,
                    Mode = SqliteOpenMode.ReadWrite,
                    Pooling = false,
                }.ConnectionString
            );
            connection.Open();
            if (Scalar(connection, "PRAGMA quick_check") as string != "ok")
                return new(AccountFileFault.Damaged, 0, false);

            var players = Convert.ToInt64(Scalar(connection, "SELECT COUNT(*) FROM players"));
            var stored = identity is null
                ? null
                : Scalar(connection, "SELECT secret_hash FROM players WHERE user_id = $id", identity.userId) as string;
            return new(null, players, stored is not null && SignInService.Opens(stored, identity!.secret));
        }
        catch (Exception failure) when (failure is SqliteException or FormatException or InvalidCastException)
        {
            return new(AccountFileFault.Damaged, 0, false);
        }
    }

    static object? Scalar(SqliteConnection connection, string text, string? id = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = text;
        if (id is not null)
            command.Parameters.AddWithValue("$id", id);
        return command.ExecuteScalar();
    }

    readonly record struct DatabaseFacts(
        AccountFileFault? Fault,
        long PlayerCount,
        bool KnowsIdentity,
        bool Exists = true
    );
}
