using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Arena;

/// <summary>Brings a player's arena record up to date: the season, the group, the board and the offer.</summary>
static class Standing
{
    /// <summary>A group's strength is rewritten once it is off by this share; every write makes its members wait.</summary>
    const double StrengthTolerance = 0.05;

    static PvPConfig Config => ConfigManager.pvpConfig;

    /// <summary>
    /// The player's clock, which the developer's skip moves and which the device is told. Run by the shared clock, a
    /// season that the player's clock had passed would never end: the hub would wait at no time left with its attack shut.
    /// </summary>
    public static DateTime Now => GameData.Now;

    /// <summary>
    /// Returns the result of the player's last season if this call had to look at it. While that is unclaimed the record
    /// shows the new season with the old member and no board, which is how the client knows to offer the claim.
    /// </summary>
    public static ArenaSeasonResultData? Update(Call call)
    {
        call.RequireUnlocked(FeatureType.Arena);
        ArenaSquads.Complete(call.Profile);

        var arena = call.Profile.arena;
        var season = arena.season = CurrentSeason(call.Documents);
        var member = ArenaGroups.Member(call.Documents, call.UserId);
        ArenaSeasonResultData? result = null;
        if (member?.leagueId is null)
        {
            member = Join(call, season, member?.league ?? 0);
        }
        else if (member.seasonId != season.seasonId)
        {
            result = FinalResult(call.Documents, member, member.leagueId);
            if (!result.rewardClaimed)
            {
                (member.rank, member.trophy) = (result.rank, result.trophy);
                (arena.ownUser, arena.opponents) = (member, []);
                return result;
            }
            member = Join(call, season, Config.GetNextLeague(member.league, result.rank));
        }

        arena.ownUser = member;
        LoadBoard(call, member.leagueId!);
        Offer.TopUp(arena);
        return result;
    }

    /// <summary>Like <see cref="Update"/>, for a function that needs the player to be in this season's group.</summary>
    public static ArenaData RequireBoard(Call call)
    {
        Update(call);
        call.Require(call.Profile.arena.arenaUsers is not null, "The last season's rewards have not been claimed.");
        return call.Profile.arena;
    }

    /// <summary>Sends the arena record with its board.</summary>
    public static Reply WithBoard(this Reply reply, Call call) =>
        reply.Showing(Members.Arena, new JRaw(GameJson.WriteReply(call.Profile.arena)));

    /// <summary>The first season is the week of the first visit; after that, as many weeks roll by as have passed.</summary>
    public static ArenaSeason CurrentSeason(IDocuments documents)
    {
        var now = Now;
        var season =
            ArenaSeasons.Read(documents) ?? ArenaSeasons.Start(documents, 1, ArenaSeasons.GetThisMondayUtc(now));
        while (now >= season.endAt)
            season = ArenaSeasons.Start(documents, season.seasonId + 1, season.endAt);
        return season;
    }

    /// <summary>The board is read afresh by each call that needs it, so the stored profile does without.</summary>
    [WrapUp]
    static void ForgetBoard(Call call) => call.Profile.arena.arenaUsers = null;

    /// <summary>Keeps the player's row on other players' boards true. It follows the measuring of the squad.</summary>
    [WrapUp(StepAttribute.Last + 1)]
    static void PublishMember(Call call)
    {
        if (call.Profile.arena.ownUser is not { } member)
            return;

        var face = FaceOf(call.Profile);
        if ((member.name, member.avatar, member.battlePoint) == face)
            return;

        (member.name, member.avatar, member.battlePoint) = face;
        call.Documents.Update(
            ArenaPaths.Member(call.UserId),
            new()
            {
                ["name"] = member.name,
                ["avatar"] = member.avatar,
                ["battlePoint"] = member.battlePoint,
            }
        );
    }

    static (string Name, string Avatar, double BattlePoint) FaceOf(GameData profile) =>
        (profile.player.name ?? "", profile.GetArenaAvatar(), profile.battlePoint);

    static ArenaSeasonResultData FinalResult(IDocuments documents, ArenaUser member, string leagueId)
    {
        var group = documents.Get(ArenaPaths.Group(leagueId))!;
        if (!ArenaGroups.IsArchived(group))
        {
            MadeUpPlayers.PlayOn(documents, leagueId, group);
            ArenaSeasons.Archive(documents, member.seasonId, leagueId);
            MadeUpPlayers.Dismiss(documents, leagueId, int.MaxValue);
        }
        return ArenaSeasons.Result(documents, member.seasonId, leagueId, member.Id)!;
    }

    static ArenaUser Join(Call call, ArenaSeason season, int league)
    {
        var documents = call.Documents;
        var member = new ArenaUser
        {
            Id = call.UserId,
            trophy = Config.trophyStart,
            league = league,
            seasonId = season.seasonId,
        };
        (member.name, member.avatar, member.battlePoint) = FaceOf(call.Profile);

        var leagueId = ArenaGroups
            .SearchWindows(member.battlePoint)
            .Select(range => ArenaGroups.Find(documents, season.seasonId, Config.leagues[league], range.Min, range.Max))
            .FirstOrDefault(found => found is not null);
        if (leagueId is null)
            leagueId = Found(call, season, member);
        else
            MadeUpPlayers.Dismiss(documents, leagueId, 1);

        call.Require(ArenaGroups.Join(documents, season.seasonId, leagueId, member), "The group has no room.");
        call.Profile.arena.opponents = [];
        return ArenaGroups.Member(documents, call.UserId)!;
    }

    static string Found(Call call, ArenaSeason season, ArenaUser founder)
    {
        // Writing the season makes founders race: the loser searches again and finds the winner's group.
        ArenaSeasons.Start(call.Documents, season.seasonId, season.startAt);

        var (name, capacity) = (Config.leagues[founder.league], Config.GetLeaguePlayer(founder.league));
        var leagueId = ArenaGroups.Create(call.Documents, season.seasonId, name, capacity, founder.battlePoint)!;
        MadeUpPlayers.Fill(call, leagueId, founder, season, capacity - 1);
        return leagueId;
    }

    static void LoadBoard(Call call, string leagueId)
    {
        var group = call.Documents.Get(ArenaPaths.Group(leagueId))!;
        MadeUpPlayers.PlayOn(call.Documents, leagueId, group);

        var members = ArenaGroups.Members(call.Documents, leagueId);
        call.Profile.arena.UpdateArenaUsers(members);

        // Made-up players keep the strength they were made with, so only real ones say whom the group suits.
        var league = call.Profile.arena.league = group.As<ArenaLeague>();
        var strength = ArenaGroups.MeanBattlePoint(members.FindAll(member => !member.IsMadeUp()));
        if (Math.Abs(strength - league.battlePoint) > league.battlePoint * StrengthTolerance)
            ArenaGroups.SetBattlePoint(call.Documents, leagueId, league.battlePoint = strength);
        league.id = leagueId;
        league.updateTime = group["createdAt"]!.As<DateTime>();
    }
}
