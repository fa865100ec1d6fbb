/*
 * Filters game events and passes them to the local telemetry. LogEvent goes through the live
 * instance to LogEventInstance, which pairs up names and values and sends them. Resource gains
 * take a detour: LogEventAddResources sums them per resource, and the CoSendGains routine sends
 * the sum through LogEvent. Conversion data arrives by an event that OnWake subscribes to, and
 * only the listed keys are forwarded.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Redoubt.Game.Services;

/// <summary>The analytics facade. Events raised while it is absent, or before the backend is up, are dropped.</summary>
public sealed class AnalyticsManager : Component
{
    const float GainWindowSeconds = 2;

    static readonly FrozenSet<string> forwardedKeys =
    [
        "attr_adset",
        "campaign",
        "attr_cost_value",
        "attr_channel",
        "attr_ad",
        "attr_cost_currency",
        "media_source",
        "attr_status",
        "orig_cost",
        "cost_cents_USD",
        "attr_cpi",
    ];

    /// <summary>
    /// The running sum for each resource. A key is present exactly while a routine is due to send
    /// it, so TryAdd succeeding means that a new routine is needed.
    /// </summary>
    readonly Dictionary<string, long> waitingKeys = [];

    public static AnalyticsManager? instance => Live<AnalyticsManager>.Instance;

    /// <param name="parameters">Names and values in turn. Only texts, doubles, ints and longs are sent.</param>
    public static void LogEvent(string name, params object?[] parameters) =>
        instance?.LogEventInstance(name, parameters);

    /// <summary>Gathers a resource's gains into one event, sent when they have paused.</summary>
    public static void LogEventAddResources(string res, long amount, string? desc)
    {
        if (instance is not { } facade)
            return;
        if (facade.waitingKeys.TryAdd(res, amount))
            facade.StartRoutine(facade.CoSendGains(res, desc ?? ""));
        else
            facade.waitingKeys[res] += amount;
    }

    public static string GetKey(string res) => "resource_add_" + res;

    /// <summary>The attribution service takes no events of ours; this only puts them in the form that it would want.</summary>
    public static Dictionary<string, string> LogEventAttribution(string name, params object?[] parameters) =>
        parameters.Chunk(2).ToDictionary(pair => TextOf(pair[0]), pair => TextOf(pair[1]));

    public static void OnAttributionConversionDataSuccess(IReadOnlyDictionary<string, object?> conversionData)
    {
        if (!RemoteConfigManager.isBackendInitialized)
            return;

        Dictionary<string, object> forwarded = [];
        foreach (
            var (key, value) in conversionData.Where(entry =>
                entry.Value is not null && forwardedKeys.Contains(entry.Key)
            )
        )
        {
            forwarded[key] = TextOf(value);
            LocalTelemetry.Current.SetUserProperty(key, TextOf(value));
        }
        // When no listed key has a value, no event is sent at all.
        if (forwarded.Count > 0)
            LocalTelemetry.Current.SendEvent("attr_ConversionDataSuccess", forwarded);
    }

    public void LogEventInstance(string name, params object?[] parameters)
    {
        if (!RemoteConfigManager.isBackendInitialized)
            return;

        Dictionary<string, object> sent = [];
        // Steps through whole pairs, so a last name without a value is ignored: three parameters
        // give one pair.
        for (var i = 0; i + 1 < parameters.Length; i += 2)
        {
            // Ints are widened to long, so whole numbers reach the telemetry as one type. A null
            // or a value of another type drops its name too.
            if (parameters[i + 1] is { } value and (string or double or int or long))
                sent[TextOf(parameters[i])] = value is int narrow ? (long)narrow : value;
        }
        LocalTelemetry.Current.SendEvent(name, sent);
    }

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    protected override void OnWake()
    {
        Live<AnalyticsManager>.Instance = Stage.Keep(this);
        LocalTelemetry.Current.ConversionDataReceived += OnAttributionConversionDataSuccess;
    }

    /// <summary>
    /// The handler must come off again, or a second component waking in the same run would have
    /// each conversion handled twice.
    /// </summary>
    protected override void OnDestroy() =>
        LocalTelemetry.Current.ConversionDataReceived -= OnAttributionConversionDataSuccess;

    /// <summary>
    /// Sends once a full window passes with the sum unchanged. A gain of 10, then 5 more a second
    /// later, makes 15 differ from 10 after two seconds, so a new window starts and 15 is sent two
    /// seconds after that.
    /// </summary>
    IEnumerator CoSendGains(string res, string desc)
    {
        var total = waitingKeys[res];
        yield return Wait.Seconds(GainWindowSeconds);
        if (waitingKeys[res] != total)
        {
            // The merged event carries no description, as the first gain's would not fit the sum.
            // The yield break leaves the sending to the inner routine.
            yield return CoSendGains(res, "");
            yield break;
        }
        // Removed before sending, so that the next gain opens a new window.
        waitingKeys.Remove(res);
        LogEvent(
            "earn_virtual_currency",
            "virtual_currency_name",
            res,
            "value",
            total,
            "desc",
            desc,
            "level",
            GameDataManager.data.Level
        );
    }
}
