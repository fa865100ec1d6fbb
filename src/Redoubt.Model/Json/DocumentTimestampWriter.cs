/*
 * Writes dates in the shape that DocumentTimestampConverter reads. GameJson uses it for outgoing
 * replies and for the document fields that DocumentJson builds.
 */
using Newtonsoft.Json;

namespace Redoubt.Model.Json;

/// <summary>Writes every date of a reply as a timestamp object.</summary>
sealed class DocumentTimestampWriter : JsonConverter
{
    public override bool CanConvert(Type objectType) =>
        objectType == typeof(DateTime) || objectType == typeof(DateTime?) || objectType == typeof(DateTimeData);

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => throw new NotSupportedException("Replies are read with the timestamp converters.");

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var time = value is DateTimeData record ? record.ToDateTime() : (DateTime)value!;
        // The ticks are taken as they stand, without a time-zone conversion. A time 1.5 seconds
        // after the epoch is 15,000,000 ticks, which gives 1 second and 5,000,000 ticks, written
        // as 500,000,000 nanoseconds. Before the epoch neither part is positive, and the reader's
        // additions still restore the time.
        var (seconds, ticks) = Math.DivRem(time.Ticks - DateTime.UnixEpoch.Ticks, TimeSpan.TicksPerSecond);
        writer.WriteStartObject();
        writer.WritePropertyName(DocumentTimestampConverter.Seconds);
        writer.WriteValue(seconds);
        writer.WritePropertyName(DocumentTimestampConverter.Nanoseconds);
        writer.WriteValue(ticks * TimeSpan.NanosecondsPerTick);
        writer.WriteEndObject();
    }
}
