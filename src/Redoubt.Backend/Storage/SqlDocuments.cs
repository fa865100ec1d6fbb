/*
 * Keeps JSON documents as rows keyed by collection and id, working inside the one transaction that
 * its Sql belongs to. A path is split into those two keys, and Query builds one SELECT in which
 * field names pass through QueryField and values travel as parameters. The time is fixed when the
 * object is made, so all work done through it sees the same moment.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Storage;

sealed class SqlDocuments(Database database, Sql sql, DateTime now, Random random) : IDocuments
{
    const int IdLength = 24;

    public DateTime ServerTime => now;

    /// <summary>
    /// Drawn from the given Random, so the same seed yields the same ids.
    /// </summary>
    public string NewId() => random.GetHexString(IdLength, lowercase: true);

    public JObject? Get(string path)
    {
        var (collection, id) = Split(path);
        var text = sql.Text("SELECT fields FROM documents WHERE collection = @p0 AND id = @p1", collection, id);
        return text is null ? null : GameJson.ParseObject(text);
    }

    public IReadOnlyList<Document> Query(DocumentQuery query)
    {
        var text = new StringBuilder("SELECT id, fields FROM documents WHERE collection = @p0");
        List<object> values = [query.Collection];
        foreach (var filter in query.Filters)
        {
            var field = QueryField.Named(filter.Field);
            text.Append($" AND {field.Expression(database)} {Operator(filter.Relation)} @p{values.Count}");
            values.Add(field.Parameter(filter.Value));
        }

        if (query.OrderField is not null)
        {
            var order = QueryField.Named(query.OrderField).Expression(database);
            // Documents without the field are left out, as the engines disagree on where NULL
            // sorts. The id settles ties, ascending even when the field descends.
            text.Append($" AND {order} IS NOT NULL ORDER BY {order} {(query.Descending ? "DESC" : "ASC")}, id");
        }

        if (query.Limit is { } limit)
        {
            text.Append($" LIMIT @p{values.Count}");
            // SQLite takes a negative limit as no limit and PostgreSQL rejects it, so both get
            // zero.
            values.Add(Math.Max(limit, 0));
        }

        var found = sql.Rows(
            row => new Document(row.GetString(0), GameJson.ParseObject(row.GetString(1))),
            text.ToString(),
            [.. values]
        );

        // Sorted here, or the planner would walk the whole collection by its key to spare itself the sort.
        if (query.OrderField is null)
            found.Sort((a, b) => string.CompareOrdinal(a.Id, b.Id));
        return found;
    }

    /// <summary>
    /// Replaces the whole document if the path is taken; fields are not merged.
    /// </summary>
    public void Set(string path, JObject fields)
    {
        var (collection, id) = Split(path);
        sql.Execute(
            """
            INSERT INTO documents (collection, id, fields) VALUES (@p0, @p1, @p2)
            ON CONFLICT (collection, id) DO UPDATE SET fields = excluded.fields
            """,
            collection,
            id,
            fields.ToString(Formatting.None)
        );
    }

    public void Delete(string path)
    {
        var (collection, id) = Split(path);
        sql.Execute("DELETE FROM documents WHERE collection = @p0 AND id = @p1", collection, id);
    }

    /// <summary>
    /// Cuts at the last slash, so "a/b/c" gives collection "a/b" and id "c". The path must contain
    /// a slash, or the slice throws.
    /// </summary>
    static (string Collection, string Id) Split(string path)
    {
        var cut = path.LastIndexOf('/');
        return (path[..cut], path[(cut + 1)..]);
    }

    static string Operator(Relation relation) =>
        relation switch
        {
            Relation.Equal => "=",
            Relation.Below => "<",
            Relation.AtMost => "<=",
            Relation.Above => ">",
            Relation.AtLeast => ">=",
            _ => throw new BackendFault(FaultCode.InvalidArgument, "There is no such comparison."),
        };
}
