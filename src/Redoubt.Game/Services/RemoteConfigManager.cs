/*
 * Init marks the backend as up, records consent, points the table loader at the stored values and
 * starts a fetch. CoFetch asks the backend only when those values are a minute old or more, and
 * FetchComplete then raises success, failure or nothing. InitializeBackendAnalytics is not part of
 * this path and has to be called separately.
 */
namespace Redoubt.Game.Services;

/// <summary>Starts the link to the backend and fetches the tables that it plays by.</summary>
public sealed class RemoteConfigManager : Component
{
    static readonly TimeSpan CacheExpiry = TimeSpan.FromMinutes(1);
    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    /// <summary>
    /// At most one of these two events is raised per fetch, and neither when it ends without an
    /// answer or a fault.
    /// </summary>
    public event Action? OnFetchDataSuccess;
    public event Action? OnFetchDataFailed;

    public static RemoteConfigManager? instance => Live<RemoteConfigManager>.Instance;

    /// <summary>The gateway waits for this, and analytics events are dropped without it. It is never cleared.</summary>
    public static bool isBackendInitialized => Run.State<Status>().IsInitialized;

    static RemoteValues Values => Run.State<RemoteValues>();

    public static void SetAnalyticsConsent() =>
        LocalTelemetry.Current.SetOption(
            "consent",
            (string[])["analytics_storage", "ad_storage", "ad_user_data", "ad_personalization"]
        );

    public static void InitializeBackendAnalytics()
    {
        var telemetry = LocalTelemetry.Current;
        Log.Info("Enabling data collection.");
        telemetry.SetOption("collection", true);
        Log.Info("Set user properties.");
        telemetry.SetUserProperty("sign_up_method", "anonymous");
        // A user id that is still null is recorded as empty text.
        telemetry.SetOption("user_id", BackendAuth.Current.UserId ?? "");
        telemetry.SetOption("session_timeout", SessionTimeout);
    }

    public void Init()
    {
        // Set first, because analytics events raised during the steps below would otherwise be
        // dropped.
        Run.State<Status>().IsInitialized = true;
        SetAnalyticsConsent();
        Log.Info("[RemoteConfigManager] Initializing the backend.");
        InitializeBackend();
    }

    /// <summary>The fetch outlives the splash screen: values that come late serve the next load of the tables.</summary>
    public Routine FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return Timers.Start(CoFetch());
    }

    protected override void OnWake() => Live<RemoteConfigManager>.Instance = this;

    static void OnConfigDataReady() => AnalyticsManager.LogEvent("check_version_success");

    void InitializeBackend()
    {
        // Set before the fetch starts, so tables can be read from the values at hand while it
        // runs.
        ConfigManager.loadConfigFunc = Values.Get;
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    IEnumerator CoFetch()
    {
        // Null means that no request is made. The routine then yields once, and FetchComplete
        // treats the values as fetched.
        var fetch = Values.IsYoungerThan(CacheExpiry) ? null : new Exchange(BackendRequest.Configs());
        yield return fetch;
        FetchComplete(fetch);
    }

    /// <param name="fetch">None when the values on the device were fresh enough.</param>
    void FetchComplete(Exchange? fetch)
    {
        // Matches only a request that ended with neither text nor fault. A null fetch does not
        // match and goes on to success.
        if (fetch is { Text: null, Fault: null })
        {
            Log.Info("Fetch canceled.");
            Log.Info("Latest Fetch call still pending.");
            return;
        }

        // A reply that cannot be activated counts as a failure, just like one that never came.
        if (fetch is not null && !Values.TryActivate(fetch.Text))
        {
            OnFetchDataFailed?.Invoke();
            AnalyticsManager.LogEvent("remote_config_fetch_failed");
            Log.Info("Fetch encountered an error.");
            Log.Info("Fetch failed for unknown reason");
            return;
        }

        AnalyticsManager.LogEvent("remote_config_fetch_complete");
        Log.Info("Fetch completed successfully!");
        Log.Info("Remote Config đã được cập nhật thành công!");
        OnConfigDataReady();
        // Raised only after activation, so listeners already read the new values.
        OnFetchDataSuccess?.Invoke();
        Log.Info($"Remote data loaded and ready (last fetch time {Values.LastFetchTime:O}).");
    }

    /// <summary>
    /// Kept in the run's state and not in the component, so the flag outlasts this object and can
    /// be read without an instance.
    /// </summary>
    sealed class Status
    {
        public bool IsInitialized;
    }
}
