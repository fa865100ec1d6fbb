/*
 * Keeps league groups and their members as two sets of documents, linked by the member's leagueId.
 * To place a player, a caller can try Find on each of the SearchWindows, fall back on Create, and
 * then call Join with the id. Join and Leave change the group and the member together, with Resize
 * keeping count and state in step, so those two fields should not be written separately. Nothing
 * is kept here between calls; what lasts is in the documents passed in.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Arena;

/// <summary>League groups and their members, on the documents.</summary>
public static class ArenaGroups
{
    public const string Open = "open";
    public const string Full = "full";
    public const string Archived = "archived";
    const int SearchLimit = 10;

    public static bool IsArchived(JObject group) => (string?)group["state"] == Archived;

    public static ArenaUser? Member(IDocuments documents, string userId) =>
        documents.Get(ArenaPaths.Member(userId)) is { } fields ? ReadMember(new(userId, fields)) : null;

    public static List<ArenaUser> Members(IDocuments documents, string leagueId) =>
        [.. documents.Query(new DocumentQuery(ArenaPaths.Members).Where("leagueId", leagueId)).Select(ReadMember)];

    /// <summary>
    /// DefaultIfEmpty supplies a single 0 for an empty list, on which Average would otherwise
    /// throw.
    /// </summary>
    public static double MeanBattlePoint(List<ArenaUser> members) =>
        members.Select(member => member.battlePoint).DefaultIfEmpty().Average();

    /// <summary>
    /// Join and Leave do not recompute this number, though Find filters on it, so a change of
    /// members calls for a new one from here.
    /// </summary>
    public static void SetBattlePoint(IDocuments documents, string leagueId, double battlePoint) =>
        documents.Update(ArenaPaths.Group(leagueId), new() { ["battlePoint"] = battlePoint });

    /// <summary>The ever wider ranges of strength in which a group is looked for.</summary>
    public static IEnumerable<(double Min, double Max)> SearchWindows(double battlePoint) =>
        ConfigManager.pvpConfig.leagueBattlePointOffset.Select(offset =>
            (battlePoint * (1 - offset), battlePoint * (1 + offset))
        );

    /// <summary>The oldest open group in the range.</summary>
    public static string? Find(IDocuments documents, int seasonId, string league, double minPoint, double maxPoint)
    {
        // For a strength of 1000 and an offset of 0.1, SearchWindows yields 900 to 1100, and both
        // bounds count as inside.
        var query = new DocumentQuery(ArenaPaths.Groups)
            .Where("state", Open)
            .Where("seasonId", seasonId)
            .Where("league", league)
            .Where("battlePoint", Relation.AtLeast, minPoint)
            .Where("battlePoint", Relation.AtMost, maxPoint)
            .OrderBy("createdAt")
            .Take(SearchLimit);
        return documents.Query(query).FirstOrDefault()?.Id;
    }

    public static string? Create(IDocuments documents, int seasonId, string league, int capacity, double battlePoint)
    {
        // Writing the seed makes two creations for one league commit one after the other.
        var seed = ArenaPaths.Seed(league, seasonId);
        // A seed that is already there means null and no new group, so callers must handle a
        // creation that did not happen.
        if (documents.Get(seed) is not null)
            return null;

        var now = DocumentJson.Timestamp(documents.ServerTime);
        documents.Set(seed, new() { ["creating"] = true, ["createdAt"] = now });
        var id = documents.NewId();
        documents.Set(
            ArenaPaths.Group(id),
            new()
            {
                ["league"] = league,
                ["capacity"] = capacity,
                ["count"] = 0,
                ["state"] = Open,
                ["seasonId"] = seasonId,
                ["createdAt"] = now,
                ["battlePoint"] = battlePoint,
            }
        );
        documents.Delete(seed);
        return id;
    }

    /// <summary>False when the group has no room or the member already has a group this season.</summary>
    public static bool Join(IDocuments documents, int seasonId, string leagueId, ArenaUser member)
    {
        var group = documents.Get(ArenaPaths.Group(leagueId));
        if (group is null || (string?)group["state"] != Open || (int?)group["count"] >= (int?)group["capacity"])
            return false;
        // Leave sets leagueId to null without touching seasonId, so a member who has left can join
        // again in the same season.
        if (Member(documents, member.Id) is { leagueId: not null } stored && stored.seasonId == seasonId)
            return false;

        documents.Merge(ArenaPaths.Member(member.Id), MemberFields(member, seasonId, leagueId, documents.ServerTime));
        Resize(documents, leagueId, group, by: 1);
        return true;
    }

    /// <summary>Gives up the member's seat; the group goes with its last member.</summary>
    public static void Leave(IDocuments documents, string userId, string? leagueId, int nextLeague)
    {
        // An archived group is passed over, since Resize would set its state back to open or full.
        if (leagueId is not null && documents.Get(ArenaPaths.Group(leagueId)) is { } group && !IsArchived(group))
        {
            if ((int?)group["count"] > 1)
                Resize(documents, leagueId, group, by: -1);
            else
                documents.Delete(ArenaPaths.Group(leagueId));
        }
        documents.Update(ArenaPaths.Member(userId), new() { ["league"] = nextLeague, ["leagueId"] = null });
    }

    public static JObject MemberFields(ArenaUser member, int seasonId, string leagueId, DateTime joinedAt) =>
        new()
        {
            ["leagueId"] = leagueId,
            ["name"] = member.name,
            ["joinedAt"] = DocumentJson.Timestamp(joinedAt),
            ["trophy"] = member.trophy,
            ["league"] = member.league,
            ["seasonId"] = seasonId,
            ["battlePoint"] = member.battlePoint,
            ["avatar"] = member.avatar,
        };

    static void Resize(IDocuments documents, string leagueId, JObject group, int by)
    {
        var count = (int)group["count"]! + by;
        group["count"] = count;
        // With a capacity of 30, the thirtieth join makes the group full, and the next leave, at
        // 29, opens it again.
        group["state"] = count < (int)group["capacity"]! ? Open : Full;
        documents.Set(ArenaPaths.Group(leagueId), group);
    }

    static ArenaUser ReadMember(Document document)
    {
        var member = document.Fields.As<ArenaUser>();
        // The id is the document's own and not among the fields that MemberFields writes, so it is
        // filled in here.
        member.Id = document.Id;
        return member;
    }
}
