using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Json;

/// <summary>
/// The game's JSON. Reading fills a newly made record, so absent members keep their defaults; enumerations are
/// read by name or number and maps keep the text's order. Writing leaves nulls out.
/// </summary>
public static class GameJson
{
    static readonly RecordContractResolver Resolver = new(writeNulls: false);
    static readonly JsonSerializerSettings Stored = Settings();
    static readonly JsonSerializerSettings ReplyIn = Settings(
        new DocumentTimestampConverter(),
        new DocumentTimestampDataConverter()
    );
    static readonly JsonSerializerSettings ReplyOut = Settings(new DocumentTimestampWriter());
    static readonly JsonSerializerSettings Payload = new()
    {
        ContractResolver = new RecordContractResolver(writeNulls: true),
    };

    /// <summary>Reads a table, a saved profile or a payload's inner text. An empty text gives null.</summary>
    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Stored);

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Stored);

    /// <summary>Reads a reply, in which every date is a timestamp object.</summary>
    public static T? ReadReply<T>(JToken reply) => reply.ToObject<T>(JsonSerializer.Create(ReplyIn));

    public static T? ReadReply<T>(string text) => JsonConvert.DeserializeObject<T>(text, ReplyIn);

    public static string WriteReply(object? value) => JsonConvert.SerializeObject(value, ReplyOut);

    public static JToken ToReplyToken(object value) => JToken.FromObject(value, JsonSerializer.Create(ReplyOut));

    /// <summary>Writes a payload, or a list or record that travels inside one. Nulls are kept.</summary>
    public static string WritePayload(object? value) => JsonConvert.SerializeObject(value, Payload);

    /// <summary>Parses an object and leaves texts that look like dates as they are.</summary>
    public static JObject ParseObject(string text) =>
        Read<JObject>(text) ?? throw new JsonReaderException("Expected a JSON object.");

    /// <summary>A deep copy of a record's stored members, without its listeners.</summary>
    public static T Clone<T>(T value) => Read<T>(Write(value))!;

    static JsonSerializerSettings Settings(params JsonConverter[] converters) =>
        new()
        {
            ContractResolver = Resolver,
            DateParseHandling = DateParseHandling.None,
            Converters = converters,
        };
}
