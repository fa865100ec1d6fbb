/*
 * Lets the base class parse the timestamp and wraps the result in a DateTimeData. A JSON null
 * yields no DateTime, fails the type pattern and stays null.
 */
using Newtonsoft.Json;

namespace Redoubt.Model.Json;

/// <summary>Reads the backend's timestamp object into a <see cref="DateTimeData"/>.</summary>
public sealed class DocumentTimestampDataConverter : DocumentTimestampConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(DateTimeData);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => base.ReadJson(reader, objectType, existingValue, serializer) is DateTime time ? new DateTimeData(time) : null;
}
