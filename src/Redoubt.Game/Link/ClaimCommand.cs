namespace Redoubt.Game.Link;

/// <summary>A claim whose rewards are shown before the server has agreed. A refusal takes the show back.</summary>
public abstract class ClaimCommand : GameCommand<FunctionResponseBase>
{
    protected override Dictionary<string, object?> BuildPayload() => [];

    protected override void OnRejected()
    {
        UIManager.instance.GetActivedPopup<PopupClaimRewards>()?.Dismiss();
        UIManager.instance.ClaimResourcesPosition = null;
    }

    /// <summary>Logs an event with the player's chapter before its other parameters.</summary>
    protected static void Report(string name, params object?[] parameters) =>
        AnalyticsManager.LogEvent(name, ["chapter", Profile.Level, .. parameters]);

    protected static void ReportCollected(RewardsData? rewards, string uiName) =>
        TidewellManager.LogEventCollect(rewards, "direct_widget", "main_menu", uiName, 0);

    protected static string JsonOf(RewardsData rewards) => GameJson.Write(rewards.Resources);
}
