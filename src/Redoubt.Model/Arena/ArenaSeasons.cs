/*
 * Runs the season document and files the final ranks of league groups. StartNext checks the
 * current season and hands over to Start, which writes the next one to the same path. Archive
 * writes a result for each real member, which Result reads and Claim marks. StartNext does not
 * call Archive, so moving to a new season leaves the old groups for the caller to archive.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Arena;

/// <summary>The weekly seasons and their results, on the documents.</summary>
public static class ArenaSeasons
{
    static readonly TimeSpan Length = TimeSpan.FromDays(7);
    static readonly TimeSpan LockBeforeEnd = TimeSpan.FromMinutes(10);

    public static ArenaSeason? Read(IDocuments documents) => documents.Get(ArenaPaths.Season)?.As<ArenaSeason>();

    /// <summary>
    /// Sunday, day 0, goes back (0 + 6) % 7 = 6 days, and Monday goes back none; the caller must
    /// pass UTC.
    /// </summary>
    public static DateTime GetThisMondayUtc(DateTime now) => now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));

    public static ArenaSeason Start(IDocuments documents, int seasonId, DateTime startAt)
    {
        var season = new ArenaSeason
        {
            seasonId = seasonId,
            startAt = startAt,
            endAt = startAt + Length,
            lockAt = startAt + Length - LockBeforeEnd,
        };
        documents.Set(ArenaPaths.Season, DocumentJson.FieldsOf(season));
        return season;
    }

    /// <summary>Moves on by one week, unless it is not time yet or someone else has done so.</summary>
    public static bool StartNext(IDocuments documents, int crSeason, DateTime now)
    {
        if (Read(documents) is not { } season || now < season.endAt || season.seasonId != crSeason)
            return false;

        // Counts from the old end and not from now, so seasons stay on their weekday; after a long
        // pause each call makes up one week.
        Start(documents, crSeason + 1, season.endAt);
        return true;
    }

    /// <summary>Writes each member's final rank, once.</summary>
    public static void Archive(IDocuments documents, int seasonId, string leagueId)
    {
        if (documents.Get(ArenaPaths.Group(leagueId)) is not { } group || ArenaGroups.IsArchived(group))
            return;

        var members = ArenaGroups.Members(documents, leagueId);
        ArenaData.SortUsers(members);
        // Places are numbered before made-up members are dropped, so a real player behind one
        // made-up leader still gets rank 2.
        foreach (var (place, member) in members.Index().Where(entry => !entry.Item.IsMadeUp()))
        {
            var result = new JObject { ["trophy"] = member.trophy, ["rank"] = place + 1 };
            documents.Set(ArenaPaths.Result(seasonId, leagueId, member.Id), result);
        }
        // Comes after the results, as this state makes later calls return at once.
        documents.Update(ArenaPaths.Group(leagueId), new() { ["state"] = ArenaGroups.Archived });
    }

    public static ArenaSeasonResultData? Result(IDocuments documents, int seasonId, string leagueId, string userId) =>
        documents.Get(ArenaPaths.Result(seasonId, leagueId, userId))?.As<ArenaSeasonResultData>();

    /// <summary>Marks the result as claimed; true the first time only. It grants nothing.</summary>
    public static bool Claim(IDocuments documents, int seasonId, string leagueId, string userId)
    {
        // A missing result fails the pattern too and gives false.
        if (Result(documents, seasonId, leagueId, userId) is not { rewardClaimed: false })
            return false;

        documents.Update(ArenaPaths.Result(seasonId, leagueId, userId), new() { ["rewardClaimed"] = true });
        return true;
    }
}
