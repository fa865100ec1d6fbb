/*
 * Fills the free seats of a new group with generated members, moves their trophies on as time
 * passes, and deletes them when seats are needed or the season is archived. Each has a member
 * document for the board and a squad document from which a profile is rebuilt on demand. Nothing
 * runs in the background: the group document holds the time they have played until, and whoever
 * next looks at the board triggers the catching up. Filling has to come first, because it writes
 * the two times that the catching up reads.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Arena;

/// <summary>
/// They hold every seat of a group that no real player has taken, on a ladder of power around the founder's. They
/// never attack, but they gain trophies through the week, the stronger the faster.
/// </summary>
static class MadeUpPlayers
{
    const double WeakestShare = 0.55;
    const double StrongestShare = 1.7;
    const int LowestHeadStart = -60;
    const int HighestHeadStart = 90;
    const double TopTrophiesPerDay = 80;
    const double ExtraPacePerLeague = 0.15;
    const float PaceSpread = 0.4f;
    const string PlayedUntil = "playedUntil";
    const string PlaysUntil = "playsUntil";
    static readonly TimeSpan PlayInterval = TimeSpan.FromHours(4);

    public static void Fill(Call call, string leagueId, ArenaUser founder, ArenaSeason season, int seats)
    {
        var documents = call.Documents;
        var names = ConfigManager.gameCfg.fakeNames!.ToArray();
        // The shuffle works on a copy, so the configured list keeps its order.
        ModelScope.Current.Random.Shuffle(names);
        for (var seat = 0; seat < seats; seat++)
        {
            // Seats take the middle of equal steps: four seats give 0.125, 0.375, 0.625 and 0.875.
            var rung = Rung(seat, seats);
            // Neighbours differ by an equal ratio, not an equal amount. A rung of 0.5 gives about
            // 0.97 of the founder's power.
            var power = founder.battlePoint * WeakestShare * Math.Pow(StrongestShare / WeakestShare, rung);
            var squad = MadeUpSquad.Near(power, call.Profile.talent2);
            var profile = squad.ToProfile();
            // With 30 names, seat 30 reuses the first as "name 2". A rung of 0.5 starts 15
            // trophies above the founder, and nobody starts below zero.
            var member = new ArenaUser
            {
                Id = ArenaUser.MadeUpPrefix + documents.NewId(),
                name = seat < names.Length ? names[seat] : $"{names[seat % names.Length]} {seat / names.Length + 1}",
                avatar = profile.GetArenaAvatar(),
                trophy = Math.Max(0, founder.trophy + (int)double.Lerp(LowestHeadStart, HighestHeadStart, rung)),
                league = founder.league,
                battlePoint = profile.battlePoint,
            };
            var fields = ArenaGroups.MemberFields(member, season.seasonId, leagueId, documents.ServerTime);
            documents.Set(ArenaPaths.Member(member.Id), fields);
            documents.Set(SquadPath(member.Id), DocumentJson.FieldsOf(squad));
        }

        documents.Update(
            ArenaPaths.Group(leagueId),
            new()
            {
                [PlayedUntil] = DocumentJson.Timestamp(Standing.Now),
                [PlaysUntil] = DocumentJson.Timestamp(season.endAt),
            }
        );
    }

    /// <summary>Gives them the trophies of the time that has passed since anyone last looked.</summary>
    public static void PlayOn(IDocuments documents, string leagueId, JObject group)
    {
        var (from, end) = (group[PlayedUntil]!.As<DateTime>(), group[PlaysUntil]!.As<DateTime>());
        var until = Standing.Now < end ? Standing.Now : end;
        // Shorter spans are left to add up, as the mark has not moved yet. After five hours all
        // five count.
        if (until - from < PlayInterval)
            return;

        documents.Update(ArenaPaths.Group(leagueId), new() { [PlayedUntil] = DocumentJson.Timestamp(until) });
        var ladder = In(documents, leagueId).OrderBy(member => member.battlePoint).ToList();
        foreach (var (seat, member) in ladder.Index())
        {
            // In league 2, a rung of 0.5 makes 80 * 0.5 * 1.3 = 52 trophies a day before luck.
            var pace = TopTrophiesPerDay * Rung(seat, ladder.Count) * (1 + member.league * ExtraPacePerLeague);
            var luck = RandomUtils.RandFloat(1 - PaceSpread, 1 + PaceSpread);
            // The fraction is dropped for good, because the mark has already moved past this span.
            documents.Increment(ArenaPaths.Member(member.Id), "trophy", (int)(pace * luck * (until - from).TotalDays));
        }
    }

    /// <summary>Frees seats, from the bottom of the board.</summary>
    public static void Dismiss(IDocuments documents, string leagueId, int count)
    {
        // A count above their number removes them all, which is how an archived group is cleared.
        foreach (var member in In(documents, leagueId).OrderBy(member => member.trophy).Take(count))
        {
            documents.Delete(ArenaPaths.Member(member.Id));
            documents.Delete(SquadPath(member.Id));
        }
    }

    public static GameData? ProfileOf(IDocuments documents, string id) =>
        documents.Get(SquadPath(id))?.As<MadeUpSquad>().ToProfile();

    static IEnumerable<ArenaUser> In(IDocuments documents, string leagueId) =>
        ArenaGroups.Members(documents, leagueId).Where(member => member.IsMadeUp());

    /// <summary>From 0 for the weakest to 1 for the strongest.</summary>
    static double Rung(int seat, int seats) => (seat + 0.5) / seats;

    static string SquadPath(string id) => $"arena_squads/{id}";
}
