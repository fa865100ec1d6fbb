using System.Data.Common;

namespace Redoubt.Backend.Storage;

/// <summary>Statements inside one transaction. Values go in as the parameters @p0, @p1 and so on, never as text.</summary>
/// <param name="commit">The statement that commits, where it may go out with the last one; else the caller commits.</param>
sealed class Sql(DbConnection connection, DbTransaction? transaction, string? commit = null)
{
    /// <summary>The transaction has lasted, so nothing more can be run in it.</summary>
    public bool Committed { get; private set; }

    /// <summary>A statement that may have written has been run.</summary>
    public bool HasWritten { get; private set; }

    public int Execute(string text, params ReadOnlySpan<object> values)
    {
        HasWritten = true;
        using var command = Command(text, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The transaction's last statement, which takes the commit with it where it can: one round trip less.</summary>
    public int ExecuteLast(string text, params ReadOnlySpan<object> values)
    {
        var count = Execute(commit is null ? text : $"{text}; {commit}", values);
        Committed = commit is not null;
        return count;
    }

    /// <summary>The first column of the first row.</summary>
    public string? Text(string text, params ReadOnlySpan<object> values)
    {
        using var command = Command(text, values);
        return command.ExecuteScalar() as string;
    }

    public List<T> Rows<T>(Func<DbDataReader, T> read, string text, params ReadOnlySpan<object> values)
    {
        using var command = Command(text, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    DbCommand Command(string text, ReadOnlySpan<object> values)
    {
        if (Committed)
            throw new InvalidOperationException("The transaction is over.");
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = text;
        for (var i = 0; i < values.Length; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            parameter.Value = values[i];
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
