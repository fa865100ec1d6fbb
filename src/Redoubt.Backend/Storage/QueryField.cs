/*
 * Pairs each filterable field with the SQL that reads it from a document's JSON and with the check
 * that a compared value must pass. Named finds the entry, Expression gives the column side and
 * Parameter the value side, both chosen by the entry's kind. Schema builds its indexes from the
 * same Expression, so a change to that text also changes what the indexes cover.
 */
using System.Collections.Frozen;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Storage;

/// <summary>A field that documents can be filtered and ordered by. No other name ever reaches the SQL.</summary>
sealed class QueryField
{
    /// <summary>
    /// Parameter multiplies by this in Int128 and clamps to the range of long, since seconds beyond
    /// about 9.2 billion would overflow.
    /// </summary>
    const long NanosecondsInSecond = 1_000_000_000;

    /// <summary>
    /// Names are pasted between quotes into the SQL as they stand, so an entry must hold no quote.
    /// </summary>
    static readonly FrozenDictionary<string, QueryField> Known = new QueryField[]
    {
        new("leagueId", Kind.Text),
        new("league", Kind.Text),
        new("state", Kind.Text),
        new("seasonId", Kind.Number),
        new("trophy", Kind.Number),
        new("battlePoint", Kind.Number),
        new("rdMatchMaking", Kind.Number),
        new("createdAt", Kind.Time),
        new("battleTime", Kind.Time),
    }.ToFrozenDictionary(field => field.name);

    readonly string name;
    readonly Kind kind;

    QueryField(string name, Kind kind) => (this.name, this.kind) = (name, kind);

    enum Kind
    {
        /// <summary>
        /// A string with a NUL character is refused, because PostgreSQL text cannot hold one.
        /// </summary>
        Text,
        /// <summary>
        /// Integers are compared as doubles too, so those beyond 2^53 can lose their last digits.
        /// </summary>
        Number,
        Time,
    }

    /// <summary>
    /// A null name is treated like an unknown one and raises InvalidArgument.
    /// </summary>
    public static QueryField Named(string? name) =>
        Known.GetValueOrDefault(name ?? "")
        ?? throw new BackendFault(FaultCode.InvalidArgument, "Documents cannot be picked by that field.");

    /// <summary>
    /// A time becomes one integer that sorts by both parts: 2 seconds and 5 nanoseconds give
    /// 2,000,000,005. A document without the field gives NULL, which no comparison matches.
    /// </summary>
    public string Expression(Database database) =>
        kind switch
        {
            Kind.Text => $"({database.JsonFields} ->> '{name}')",
            Kind.Number => $"(CAST({database.JsonFields} ->> '{name}' AS DOUBLE PRECISION))",
            _ => $"(CAST({database.JsonFields} -> '{name}' ->> '_seconds' AS BIGINT) * {NanosecondsInSecond}"
                + $" + CAST({database.JsonFields} -> '{name}' ->> '_nanoseconds' AS BIGINT))",
        };

    /// <summary>The value in the form that <see cref="Expression"/> gives.</summary>
    public object Parameter(JToken? value) =>
        (kind, value) switch
        {
            (Kind.Text, JValue { Value: string text }) when !text.Contains('\0') => text,
            (Kind.Number, JValue { Value: long or int or double or float }) => (double)value,
            (Kind.Time, JObject stamp)
                when stamp["_seconds"] is JValue { Value: long seconds }
                    && stamp["_nanoseconds"] is JValue { Value: long nanoseconds } => long.CreateSaturating(
                (Int128)seconds * NanosecondsInSecond + nanoseconds
            ),
            _ => throw new BackendFault(FaultCode.InvalidArgument, $"That value cannot be compared with {name}."),
        };
}
