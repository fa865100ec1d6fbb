using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Redoubt.Backend.Storage;

/// <summary>One connection, one transaction at a time. Other processes on the same file wait their turn.</summary>
sealed class SqliteDatabase : Database
{
    const string InMemory = ":memory:";

    readonly Lock turn = new();
    readonly SqliteConnection connection;

    public SqliteDatabase(string? path)
    {
        if (path is not null)
            CreateForOwnerAlone(path);

        connection = new(
            new SqliteConnectionStringBuilder { DataSource = path ?? InMemory, Pooling = false }.ConnectionString
        );
    }

    public override string JsonFields => "fields";
    public override string KeyType => "TEXT";

    public override void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    protected override void MakeTables()
    {
        connection.Open();
        // The log is folded back and cut down every 100 pages, so that a flood of small writes keeps it under half a megabyte.
        new Sql(connection, null).Execute(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 100; PRAGMA journal_size_limit = 524288"
        );
        base.MakeTables();
    }

    protected override T TransactOnce<T>(Func<Sql, T> body)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = body(new(connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    protected override bool LostARace(DbException failure) => false;

    // The file holds the key that signs tokens and receipts.
    static void CreateForOwnerAlone(string path)
    {
        if (File.Exists(path))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Share = FileShare.ReadWrite,
            Access = FileAccess.Write,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Open(path, options).Dispose();
    }
}
