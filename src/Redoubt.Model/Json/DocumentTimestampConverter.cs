/*
 * Turns seconds and nanoseconds since the Unix epoch into a UTC DateTime. GameJson registers it
 * for reading replies, DocumentTimestampDataConverter builds on its ReadJson, and
 * DocumentTimestampWriter shares its property names.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Json;

/// <summary>Reads the backend's timestamp object into a date-time.</summary>
public class DocumentTimestampConverter : JsonConverter
{
    internal const string Seconds = "_seconds";
    internal const string Nanoseconds = "_nanoseconds";

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var stamp = JObject.Load(reader);
        // A missing or null part counts as 0, so an empty object gives the epoch itself.
        var seconds = stamp.Value<long?>(Seconds) ?? 0;
        var nanoseconds = stamp.Value<long?>(Nanoseconds) ?? 0;
        // A tick is 100 nanoseconds and the division drops the remainder: 250 nanoseconds become 2
        // ticks.
        return DateTime.UnixEpoch.AddSeconds(seconds).AddTicks(nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Chỉ dùng để đọc (deserialize), không cần ghi ngược");
}
