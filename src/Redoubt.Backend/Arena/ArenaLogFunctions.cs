/*
 * Answers a player's questions about past arena battles: whether there are new ones, what they
 * were, and the figures of one of them. A stored last log time marks how far the player has read.
 * The hub and login checks look for a single log past it and set a flag, while fetching the list
 * moves the mark and clears the flag.
 */
using System.Globalization;
using Redoubt.Backend.Account;

namespace Redoubt.Backend.Arena;

static class ArenaLogFunctions
{
    /// <summary>An attacker never writes the defender's profile: the defender's own next visit finds the log.</summary>
    public static void CheckForNewLogs(Call call) =>
        call.Profile.arena.hasLog = Logs(call, call.Profile.arena.lastLogTime?.ToDateTime(), limit: 1).Count > 0;

    [CatchUp]
    static void CheckAtLogin(Call call)
    {
        if (call is { Name: AccountFunctions.GetUserInfoName, Profile.arena.ownUser: not null })
            CheckForNewLogs(call);
    }

    [Function("getArenaBattleLogs")]
    static Reply GetLogs(Call call)
    {
        var logs = Logs(call, LastTime(call), call.Int("limit", 1, ConfigManager.pvpConfig.logsLimit));
        var arena = call.Profile.arena;
        // An empty result keeps the old mark, since a null here would make logs already read count
        // as new again.
        arena.lastLogTime = logs.FirstOrDefault()?.battleTime ?? arena.lastLogTime;
        arena.hasLog = false;
        return call.Done().With("battleLogs", logs);
    }

    [Function("viewArenaBattleLog")]
    static Reply ViewLog(Call call) =>
        call.Done()
            .With("battleStats", ArenaBattleLogs.StatsFor(call.Documents, call.Identifier("battleId"), call.UserId));

    /// <summary>The client knows times in whole seconds, so a newer log is one of a later second.</summary>
    static List<ArenaBattleLogData> Logs(Call call, DateTime? lastTime, int limit)
    {
        // A time of 10:00:05.25 becomes 10:00:05.9999999, the last tick of its second. Null stays
        // null.
        var endOfThatSecond = lastTime?.AddTicks(
            TimeSpan.TicksPerSecond - 1 - lastTime.Value.Ticks % TimeSpan.TicksPerSecond
        );
        return ArenaBattleLogs.Read(call.Documents.Query(ArenaBattleLogs.Query(call.UserId, endOfThatSecond, limit)));
    }

    static DateTime? LastTime(Call call)
    {
        if (call.OptionalText("lastTime") is not { } text)
            return null;

        // A time sent without an offset is read as UTC.
        var isTime = DateTimeOffset.TryParseExact(
            text,
            "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var time
        );
        call.Require(isTime, "\"lastTime\" is not an ISO 8601 time.");
        return time.UtcDateTime;
    }
}
