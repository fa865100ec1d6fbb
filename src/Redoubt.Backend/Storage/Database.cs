using System.Data.Common;

namespace Redoubt.Backend.Storage;

/// <summary>Runs transactions. The SQL is the same on both engines, but for the few words that a subclass names.</summary>
abstract class Database : IDisposable
{
    const int MaxAttempts = 200;
    const int LongestPauseMs = 40;

    /// <summary>The column "fields" as something that the JSON operators accept.</summary>
    public abstract string JsonFields { get; }

    /// <summary>A text column that sorts by its bytes.</summary>
    public abstract string KeyType { get; }

    /// <summary>Opens the database and makes the tables that it lacks.</summary>
    /// <param name="location">A PostgreSQL connection string, the path of a SQLite file, or null for memory.</param>
    public static Database Open(string? location)
    {
        Database database = PostgresDatabase.Recognises(location)
            ? new PostgresDatabase(location)
            : new SqliteDatabase(location);
        try
        {
            database.MakeTables();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>All of the body's writes last, or none. It is run again when it has lost a race.</summary>
    public T Transact<T>(Func<Sql, T> body)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return TransactOnce(body);
            }
            catch (DbException failure) when (LostARace(failure) && attempt < MaxAttempts)
            {
                Thread.Sleep(Random.Shared.Next(Math.Min(attempt * 2, LongestPauseMs)));
            }
        }
    }

    public abstract void Dispose();

    protected abstract T TransactOnce<T>(Func<Sql, T> body);

    protected abstract bool LostARace(DbException failure);

    protected virtual void MakeTables() => Transact(sql => sql.Execute(Schema.For(this)));
}
