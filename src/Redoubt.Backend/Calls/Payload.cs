using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Calls;

/// <summary>Strict readers of what a client sent. A missing key, a wrong type or a value out of range refuses the call.</summary>
public class Payload
{
    const int MaxIdentifierLength = 64;
    const int UsualTextLength = 256;

    readonly JObject values;

    internal Payload(JObject values) => this.values = values;

    /// <summary>Whether a text is safe as one part of a document's path.</summary>
    public static bool IsIdentifier([NotNullWhen(true)] string? text) =>
        text is { Length: > 0 and <= MaxIdentifierLength }
        && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    public bool Has(string key) => values[key] is { Type: not JTokenType.Null };

    public bool Bool(string key) => values[key] is JValue { Value: bool value } ? value : throw Malformed(key);

    public int Int(string key, int min = 0, int max = int.MaxValue) => (int)Long(key, min, max);

    public long Long(string key, long min = 0, long max = long.MaxValue) =>
        values[key] is JValue { Value: long value } && min <= value && value <= max ? value : throw Malformed(key);

    /// <summary>A position in a list of <paramref name="count"/> entries.</summary>
    public int Index(string key, int count) => Int(key, 0, count - 1);

    public string Text(string key, int maxLength = UsualTextLength) =>
        values[key] is JValue { Value: string text } && text.Length <= maxLength && IsWellFormed(text)
            ? text
            : throw Malformed(key);

    public string? OptionalText(string key, int maxLength = UsualTextLength) => Has(key) ? Text(key, maxLength) : null;

    public string Identifier(string key) => Text(key) is var text && IsIdentifier(text) ? text : throw Malformed(key);

    /// <summary>A declared value, by its exact name or its number.</summary>
    public T Enum<T>(string key)
        where T : struct, Enum
    {
        var sent = (values[key] as JValue)?.Value;
        foreach (var value in System.Enum.GetValues<T>())
        {
            if (sent is long number ? Convert.ToInt64(value) == number : value.ToString().Equals(sent))
                return value;
        }
        throw Malformed(key);
    }

    /// <summary>A list or record, sent as it is or as JSON text. Its contents are the caller's to check, nulls too.</summary>
    public T Json<T>(string key)
        where T : class
    {
        var text = values[key] switch
        {
            JValue { Value: string inner } => inner,
            JContainer container => container.ToString(Formatting.None),
            _ => "",
        };
        try
        {
            return GameJson.Read<T>(text) ?? throw Malformed(key);
        }
        catch (Exception failure) when (failure is not Refusal)
        {
            throw Malformed(key);
        }
    }

    // Neither database can keep a NUL or half of a surrogate pair.
    static bool IsWellFormed(string text) =>
        text.EnumerateRunes().All(rune => rune.Value != 0 && rune != System.Text.Rune.ReplacementChar);

    static Refusal Malformed(string key) => new($"\"{key}\" is missing or not acceptable.");
}
