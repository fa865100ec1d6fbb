/*
 * Sends the rank-up and cheat calls through RequestFunction, which merges any profile data in the
 * reply before the callback runs.
 */
namespace Redoubt.Game.Link;

public sealed partial class BackendFunctionsClient
{
    public static void RequestProgressionRankUp(Action<FunctionResponseBase> callback) =>
        RequestFunction("rankUpProgression", null, callback);

    /// <summary>Only a backend that was started for development serves this.</summary>
    public static void RequestCheat(
        string func,
        object? argument = null,
        Action<FunctionResponseBase>? callback = null
    ) =>
        RequestFunction<FunctionResponseBase>(
            "cheatUser",
            new() { ["func"] = func, ["params"] = GameJson.WritePayload(argument) },
            reply =>
            {
                // Rewards are announced first, so the callback runs after the notice; a reply
                // without them goes straight to the callback.
                if (reply.rewards is { } rewards)
                    GameDataManager.data.NoticeRewards(rewards);
                callback?.Invoke(reply);
            }
        );
}
