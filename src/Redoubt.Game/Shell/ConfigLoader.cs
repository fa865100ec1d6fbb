namespace Redoubt.Game.Shell;

/// <summary>Loads the tables when the main scene wakes, should the splash screen not have done so.</summary>
[WakeOrder(GameScenes.TablesWakeOrder)]
public sealed class ConfigLoader : Component
{
    /// <summary>The game cannot run without its tables: says so, and quits when the popup closes.</summary>
    public static void ReportFailure(Exception failure)
    {
        Log.Error($"[ConfigManager] {failure.Message}");
        LocalTelemetry.Current.RecordException(failure);
        var (title, message) = (Texts.Get("popup_config_fail_title"), Texts.Get("popup_config_fail_msg"));
        UIManager.instance.CreatePopup<PopupConfirm>(title, message, false).OnDissmisFinish = Run.Quit;
    }

    protected override void OnWake()
    {
        if (!ConfigManager.loaded)
            ConfigManager.LoadAllConfigs(failure => this.DoActionFrame(() => ReportFailure(failure)));
    }
}
