/*
 * Turns each arena call into a backend function name and a payload, and hands both to
 * RequestFunction, where the callback's type decides how the reply is read. Profile data in a
 * reply is merged before the callback runs, so the callback can read the updated profile. These
 * calls are not kept for resending: once the attempts run out, the callback gets a reply whose
 * success is false.
 */
using System.Globalization;

namespace Redoubt.Game.Link;

// The arena's direct requests. They go out at once, past the command dispatcher.
public sealed partial class BackendFunctionsClient
{
    public static void RequestGetArenaInfo(Action<GetArenaInfoResponse>? callback = null) =>
        RequestFunction("getArenaInfo", null, callback);

    /// <param name="refresh">True tops the offer up for free; false pays for a new one.</param>
    public static void RequestRefreshArenaOpponents(bool refresh, Action<FunctionResponseBase>? callback = null) =>
        RequestFunction("refreshArenaOpponents", new() { ["refresh"] = refresh }, callback);

    public static void RequestPreviewArenaOpponent(string opponentId, Action<PreviewArenaOpponentResponse>? callback) =>
        RequestFunction("previewArenaOpponent", new() { ["opponentId"] = opponentId }, callback);

    public static void RequestChangeArenaSlots(
        int team,
        int fromIndex,
        int toSlot,
        Action<FunctionResponseBase>? callback = null
    ) =>
        RequestFunction(
            "changeArenaSlots",
            new()
            {
                ["team"] = team,
                ["fromIndex"] = fromIndex,
                ["toSlot"] = toSlot,
            },
            callback
        );

    /// <summary>
    /// The list is written to JSON by itself first, so it travels as a string inside the payload,
    /// which is serialised again when sent.
    /// </summary>
    public static void RequestSaveArenaSlots(
        int team,
        List<SquadSlotData> slots,
        Action<FunctionResponseBase>? callback = null
    ) =>
        RequestFunction(
            "saveArenaSlots",
            new() { ["team"] = team, ["slots"] = GameJson.WritePayload(slots) },
            callback
        );

    /// <summary>
    /// The backend's function name differs from this method's, so leave the string alone when
    /// renaming.
    /// </summary>
    public static void RequestSwapHeroesArenaSlots(
        int team,
        long heroA,
        long heroB,
        Action<FunctionResponseBase>? callback = null
    ) =>
        RequestFunction(
            "swapHeroesArenaSquad",
            new()
            {
                ["team"] = team,
                ["heroA"] = heroA,
                ["heroB"] = heroB,
            },
            callback
        );

    /// <param name="lastTime">UTC. Only later logs are sent.</param>
    public static void RequestGetArenaBattleLogs(
        int limit,
        DateTime? lastTime,
        Action<GetArenaBattleLogsResponse>? callback
    )
    {
        // The "s" format drops fractions and the zone: 08:30:05.9 goes out as 08:30:05Z. The "Z"
        // is only appended, with no conversion, so a local time would be sent as the wrong moment.
        // Null stays null.
        var since = lastTime?.ToString("s", CultureInfo.InvariantCulture) is { } time ? time + "Z" : null;
        RequestFunction("getArenaBattleLogs", new() { ["limit"] = limit, ["lastTime"] = since }, callback);
    }

    public static void RequestViewArenaBattleLog(string battleId, Action<ViewArenaBattleLogResponse>? callback) =>
        RequestFunction("viewArenaBattleLog", new() { ["battleId"] = battleId }, callback);

    /// <summary>The rewards are announced before the callback runs.</summary>
    public static void RequestClaimArenaResultRewards(string? leagueId, Action<FunctionResponseBase>? callback) =>
        RequestFunction<FunctionResponseBase>(
            "claimArenaResultRewards",
            new() { ["leagueId"] = leagueId },
            reply =>
            {
                if (reply.rewards is { } rewards)
                    GameDataManager.data.NoticeRewards(rewards);
                // Runs for failed claims too, so the caller has to check the reply's success.
                callback?.Invoke(reply);
            }
        );
}
