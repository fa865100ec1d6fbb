using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Documents;

public enum Relation
{
    Equal,
    Below,
    AtMost,
    Above,
    AtLeast,
}

/// <summary>Compares a top-level field with a text, a number or a timestamp.</summary>
public sealed record DocumentFilter(string Field, Relation Relation, JToken Value);

/// <summary>Picks documents of one collection. Those that the order cannot tell apart come by id.</summary>
public sealed record DocumentQuery(string Collection)
{
    public IReadOnlyList<DocumentFilter> Filters { get; init; } = [];
    public string? OrderField { get; init; }
    public bool Descending { get; init; }
    public int? Limit { get; init; }

    public DocumentQuery Where(string field, Relation relation, JToken value) =>
        this with
        {
            Filters = [.. Filters, new(field, relation, value)],
        };

    public DocumentQuery Where(string field, JToken value) => Where(field, Relation.Equal, value);

    public DocumentQuery OrderBy(string field, bool descending = false) =>
        this with
        {
            OrderField = field,
            Descending = descending,
        };

    public DocumentQuery Take(int limit) => this with { Limit = limit };
}
