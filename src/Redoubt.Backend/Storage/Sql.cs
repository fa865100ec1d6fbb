using System.Data.Common;

namespace Redoubt.Backend.Storage;

/// <summary>Statements inside one transaction. Values go in as the parameters @p0, @p1 and so on, never as text.</summary>
sealed class Sql(DbConnection connection, DbTransaction? transaction)
{
    public int Execute(string text, params ReadOnlySpan<object> values)
    {
        using var command = Command(text, values);
        return command.ExecuteNonQuery();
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
