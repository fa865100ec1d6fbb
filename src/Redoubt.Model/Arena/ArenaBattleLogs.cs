using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Arena;

/// <summary>
/// What a finished match leaves on the documents: trophies, its statistics, and an entry for each player. A player keeps
/// the entries that the log list can show, and a battle's statistics go with the last entry that names them.
/// </summary>
public static class ArenaBattleLogs
{
    /// <summary>
    /// Entries past those that are kept go this many at a match, so that a player with a long past is trimmed over the
    /// next few matches instead of all in one call.
    /// </summary>
    const int MostRemovedAtOnce = 50;

    /// <summary>Those of a battle's players whose entries still name it.</summary>
    const string KeptBy = "keptBy";

    static int KeptEntries => Math.Max(ConfigManager.pvpConfig.logsLimit, 1);

    /// <summary>Newest first; only those strictly later than <paramref name="after"/> when it is given.</summary>
    public static DocumentQuery Query(string userId, DateTime? after, int limit)
    {
        var query = new DocumentQuery(ArenaPaths.LogsOf(userId)).OrderBy("battleTime", descending: true).Take(limit);
        return after is { } time ? query.Where("battleTime", Relation.Above, DocumentJson.Timestamp(time)) : query;
    }

    public static List<ArenaBattleLogData> Read(IEnumerable<Document> entries) =>
        [.. entries.Select(entry => entry.Fields.As<ArenaBattleLogData>())];

    /// <summary>Returns the change that was made: nobody falls below zero, and a member who has left gets none.</summary>
    public static int MoveTrophies(IDocuments documents, string userId, int change)
    {
        if (ArenaGroups.Member(documents, userId) is not { } member)
            return 0;

        change = Math.Max(change, -member.trophy);
        documents.Increment(ArenaPaths.Member(userId), "trophy", change);
        return change;
    }

    /// <summary>Returns the id under which the statistics are kept, attacker first.</summary>
    public static string Write(
        IDocuments documents,
        BattleStatsData stats,
        PvpBattleData match,
        int seasonId,
        int attackerChange,
        int defenderChange
    )
    {
        var battleId = documents.NewId();
        var now = DocumentJson.Timestamp(documents.ServerTime);
        var record = DocumentJson.FieldsOf(stats);
        record["battleTime"] = now;
        record["userIds"] = new JArray(match.users.Select(user => user.Id));
        var logged = match.users.Where(user => !user.IsMadeUp()).Select(user => user.Id).ToList();
        record[KeptBy] = new JArray(logged);
        documents.Set(ArenaPaths.Battle(battleId), record);

        WriteEntry(ArenaTeam.Attack, match.users[ArenaTeam.Defence], attackerChange, match.IsWin());
        if (!match.users[ArenaTeam.Defence].IsMadeUp())
            WriteEntry(ArenaTeam.Defence, match.users[ArenaTeam.Attack], defenderChange, !match.IsWin());
        foreach (var userId in logged)
            Trim(documents, userId);
        return battleId;

        void WriteEntry(int team, ArenaUser opponent, int change, bool isWin)
        {
            var entry = new JObject
            {
                ["team"] = team,
                ["trophy"] = change,
                ["opponentId"] = opponent.Id,
                ["opponentName"] = opponent.name,
                ["isWin"] = isWin,
                ["battlePoint"] = (long)opponent.battlePoint,
                ["avatar"] = opponent.avatar,
                ["battleTime"] = now,
                ["battleId"] = battleId,
            };
            if (team == ArenaTeam.Attack)
                entry["seasonId"] = seasonId;
            documents.Set($"{ArenaPaths.LogsOf(match.users[team].Id)}/{documents.NewId()}", entry);
        }
    }

    /// <summary>Removes the player's entries past the newest that are kept, and the statistics that nobody's entry names.</summary>
    static void Trim(IDocuments documents, string userId)
    {
        var entries = documents.Query(Query(userId, after: null, KeptEntries + MostRemovedAtOnce));
        foreach (var entry in entries.Skip(KeptEntries))
        {
            documents.Delete($"{ArenaPaths.LogsOf(userId)}/{entry.Id}");
            if (entry.Fields["battleId"]?.Value<string>() is { } battleId)
                LetGo(documents, battleId, userId);
        }
    }

    static void LetGo(IDocuments documents, string battleId, string userId)
    {
        var path = ArenaPaths.Battle(battleId);
        if (documents.Get(path) is not { } record)
            return;

        // A battle written before its keepers were noted is kept by those of its players who are real.
        var keepers = (record[KeptBy] ?? record["userIds"])?.Values<string>().ToList() ?? [];
        keepers.RemoveAll(id =>
            id == userId || id is null || id.StartsWith(ArenaUser.MadeUpPrefix, StringComparison.Ordinal)
        );
        if (keepers.Count == 0)
            documents.Delete(path);
        else
            documents.Update(path, new() { [KeptBy] = new JArray(keepers) });
    }

    /// <summary>The statistics with the viewer's side first; none for someone who did not take part.</summary>
    public static BattleStatsData? StatsFor(IDocuments documents, string battleId, string viewerId)
    {
        if (documents.Get(ArenaPaths.Battle(battleId)) is not { } record)
            return null;

        var side = record["userIds"]!.Values<string>().ToList().IndexOf(viewerId);
        if (side < 0)
            return null;

        var stats = record.As<BattleStatsData>();
        if (side == ArenaTeam.Defence)
        {
            Array.Reverse(stats.teamsStats);
            stats.isWin = !stats.isWin;
        }
        return stats;
    }
}
