using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Arena;

/// <summary>What a finished match leaves on the documents: trophies, its statistics, and an entry for each player.</summary>
public static class ArenaBattleLogs
{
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
        documents.Set(ArenaPaths.Battle(battleId), record);

        WriteEntry(ArenaTeam.Attack, match.users[ArenaTeam.Defence], attackerChange, match.IsWin());
        if (!match.users[ArenaTeam.Defence].IsMadeUp())
            WriteEntry(ArenaTeam.Defence, match.users[ArenaTeam.Attack], defenderChange, !match.IsWin());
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
