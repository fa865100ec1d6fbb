namespace Redoubt.Game.Services;

/// <summary>Stands in for the analytics, attribution and crash services: lines in a capped local file. Nothing leaves the machine.</summary>
public sealed class LocalTelemetry
{
    const string FileName = "telemetry.log";

    public event Action<string, IReadOnlyDictionary<string, object>>? EventSent;

    /// <summary>Tells where the install came from. A stand-in install comes from nowhere, unless it is reported.</summary>
    public event Action<IReadOnlyDictionary<string, object?>>? ConversionDataReceived;

    public static LocalTelemetry Current => Run.State<LocalTelemetry>();

    public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        Append("event", name, parameters);
        EventSent?.Invoke(name, parameters);
    }

    public void SetUserProperty(string name, string value) => Append("property", name, value);

    public void SetOption(string name, object value) => Append("option", name, value);

    public void RecordException(Exception failure) => Append("crash", failure.GetType().Name, failure.ToString());

    public void ReportConversion(IReadOnlyDictionary<string, object?> data) => ConversionDataReceived?.Invoke(data);

    static void Append(string kind, string name, object value)
    {
        if (Run.Current.Options.DataFolder is not null)
            new CappedFile(DataFolder.PathOf(FileName)).Append(
                $"{Time.UtcNow:O} {kind} {name} {GameJson.Write(value)}\n"
            );
    }
}
