/*
 * Brings the player into a running arena season and a league group. GetArenaInfo drives the load:
 * LoadSeasonAndMember settles the season and the member record, then the group's members are
 * loaded, or EnterGroup finds or creates a group and joins it. Progress goes out through
 * SetLoadingStatus. The shared state is Profile.arena, whose season must be set before a member is
 * moved to it. When an unclaimed result stops the load, JoinNewSeason moves the member on and
 * starts it again.
 */
namespace Redoubt.Game.Features.Arena;

public sealed partial class ArenaDocumentStore
{
    /// <summary>Loads the season, the player's member record and the group, starting or joining whichever is due.</summary>
    public async Task GetArenaInfo()
    {
        try
        {
            if (await LoadSeasonAndMember() is not var (season, member))
                return;

            if (member.leagueId is { } leagueId)
            {
                SetLoadingStatus(ArenaLoadingStatus.LoadMembers);
                Profile.arena.UpdateArenaUsers(await GetArenaUsersList(leagueId));
            }
            else if (await EnterGroup(season, member))
            {
                // EnterGroup has set leagueId, so this second pass takes the branch above and
                // loads the members.
                await GetArenaInfo();
                return;
            }
            SetLoadingStatus(ArenaLoadingStatus.Finished);
        }
        catch (BackendFault fault)
        {
            Log.Error($"[ArenaDocumentStore] {fault.Message}");
            // Makes the next load read the season and the member again instead of using the copies
            // in Profile.arena.
            cached = false;
            SetLoadingStatus(ArenaLoadingStatus.Finished);
            Report(fault);
        }
    }

    /// <summary>
    /// A cached season counts only until its end; after that it is read again even with useCache.
    /// </summary>
    public static async Task<ArenaSeason?> GetArenaSeason(bool useCache) =>
        useCache && Profile.arena.season is { } season && season.endAt > GameData.Now
            ? season
            : await Transact(ArenaSeasons.Read);

    public static async Task<ArenaUser?> GetArenaUserOwner(bool useCache)
    {
        var uid = userId;
        return useCache && Profile.arena.ownUser is { } member
            ? member
            : await Transact(documents => ArenaGroups.Member(documents, uid));
    }

    public static async Task<List<ArenaUser>> GetArenaUsersList(string arenaId)
    {
        var members = await Transact(documents => ArenaGroups.Members(documents, arenaId));
        // Not awaited, so the caller gets the members without waiting for the mean to be stored.
        // UpdateLeagueBattlePoint catches a BackendFault itself, since nobody here would see it.
        _ = UpdateLeagueBattlePoint(arenaId, ArenaGroups.MeanBattlePoint(members));
        return members;
    }

    public static async Task UpdateLeagueBattlePoint(string leagueId, double battlePoint)
    {
        try
        {
            await Transact(documents => ArenaGroups.SetBattlePoint(documents, leagueId, battlePoint));
        }
        catch (BackendFault fault)
        {
            Log.Info(fault.Message);
        }
    }

    public static Task<string?> FindLeague(int seasonId, string league, double minPoint, double maxPoint) =>
        Transact(documents => ArenaGroups.Find(documents, seasonId, league, minPoint, maxPoint));

    public static Task<string?> CreateLeague(int seasonId, string league, int capacity, double battlePoint) =>
        Transact(documents => ArenaGroups.Create(documents, seasonId, league, capacity, battlePoint));

    public static async Task<bool> JoinLeague(int seasonId, string leagueId)
    {
        // The id and name go on a copy, so ownUser keeps its own whether or not the join succeeds.
        // EnterGroup records the new leagueId afterwards.
        var member = Profile.arena.ownUser!.Clone();
        (member.Id, member.name) = (userId, Profile.player.name ?? "");
        var joined = await Transact(documents => ArenaGroups.Join(documents, seasonId, leagueId, member));
        if (joined)
            Log.Info("Cr league " + member.league);
        return joined;
    }

    public static Task<bool> StartNewSeason(int crSeason)
    {
        var now = Time.UtcNow;
        return Transact(documents => ArenaSeasons.StartNext(documents, crSeason, now));
    }

    /// <summary>
    /// A BackendFault is reported and not passed on, so FinishSeason still goes on to look for a
    /// result.
    /// </summary>
    public async Task UpdateSeasonResults(int seasonId, string leagueId)
    {
        try
        {
            await Transact(documents => ArenaSeasons.Archive(documents, seasonId, leagueId));
        }
        catch (BackendFault fault)
        {
            SetLoadingStatus(ArenaLoadingStatus.Finished);
            Report(fault);
        }
    }

    public static Task<ArenaSeasonResultData?> GetLastResult(int seasonId, string leagueId)
    {
        var uid = userId;
        return Transact(documents => ArenaSeasons.Result(documents, seasonId, leagueId, uid));
    }

    public static Task<bool> ClaimResultRewards(int seasonId, string leagueId)
    {
        var uid = userId;
        return Transact(documents => ArenaSeasons.Claim(documents, seasonId, leagueId, uid));
    }

    /// <summary>Moves the player into the league that the last rank has earned, and loads again.</summary>
    public void JoinNewSeason()
    {
        // FinishSeason has stored the last rank in the member. After the move the seasons match
        // and leagueId is null, so the load skips FinishSeason and enters a group.
        var member = Profile.arena.ownUser!;
        MoveToNewSeason(member, Config.GetNextLeague(member.league, member.rank));
        _ = GetArenaInfo();
    }

    public static async Task UpdateLeague(int league)
    {
        var (uid, member) = (userId, Profile.arena.ownUser!);
        var leagueId = member.leagueId;
        await Transact(documents => ArenaGroups.Leave(documents, uid, leagueId, league));
        // Reached only when the transaction has not thrown, so a failed leave keeps the local
        // leagueId.
        member.leagueId = null;
    }

    public static DateTime GetThisMondayUtc(DateTime now) => ArenaSeasons.GetThisMondayUtc(now);

    /// <summary>Null when the load ends here: there is no season, or the last one's result waits to be claimed.</summary>
    async Task<(ArenaSeason, ArenaUser)?> LoadSeasonAndMember()
    {
        var arena = Profile.arena;
        Profile.InitDefaultArenaSquad();
        SetLoadingStatus(ArenaLoadingStatus.LoadingPlayer);
        // Both reads start before either is awaited, so they can overlap. They take the old value
        // of cached; setting it next lets later loads reuse what this one stores.
        var (seasonRead, memberRead) = (GetArenaSeason(cached), GetArenaUserOwner(cached));
        cached = true;
        await Task.WhenAll(seasonRead, memberRead);

        arena.season = await seasonRead;
        // A missing season compares as false and falls through to the null check. An ended one is
        // read again whatever StartNewSeason returned.
        if (arena.season?.endAt <= GameData.Now)
        {
            SetLoadingStatus(ArenaLoadingStatus.InitSeason);
            await StartNewSeason(arena.season.seasonId);
            arena.season = await GetArenaSeason(useCache: false);
        }
        if (arena.season is not { } season)
            return null;

        var member = arena.ownUser = await memberRead ?? NewMember(season);
        // FinishSeason runs only for a member of another season. A new member carries the current
        // seasonId and skips it.
        return member.seasonId == season.seasonId || await FinishSeason(member) ? (season, member) : null;
    }

    static ArenaUser NewMember(ArenaSeason season) =>
        new()
        {
            Id = userId,
            seasonId = season.seasonId,
            battlePoint = Profile.battlePoint,
            trophy = Config.trophyStart,
            avatar = Profile.GetArenaAvatar(),
        };

    /// <summary>False while the result is unclaimed. A member without a result stays in their league.</summary>
    async Task<bool> FinishSeason(ArenaUser member)
    {
        SetLoadingStatus(ArenaLoadingStatus.FinishSeason);
        ArenaSeasonResultData? result = null;
        if (member.leagueId is { } leagueId)
        {
            await UpdateSeasonResults(member.seasonId, leagueId);
            result = await GetLastResult(member.seasonId, leagueId);
        }

        // Kept for JoinNewSeason, which derives the next league from it. Without a result the old
        // rank stays.
        member.rank = result?.rank ?? member.rank;
        if (result is { rewardClaimed: false })
        {
            OnArenaSeasonRewardClaimed?.Invoke(member.seasonId, member.league, result.rank);
            Log.Info("show last season rewards");
            return false;
        }

        MoveToNewSeason(member, result is null ? member.league : Config.GetNextLeague(member.league, result.rank));
        return true;
    }

    /// <summary>
    /// Changes the local record alone; JoinLeague later sends a copy of it. Profile.arena.season
    /// must already be the new season.
    /// </summary>
    void MoveToNewSeason(ArenaUser member, int league)
    {
        SetLoadingStatus(ArenaLoadingStatus.InitSeason);
        member.leagueId = null;
        member.seasonId = Profile.arena.season!.seasonId;
        member.trophy = Config.trophyStart;
        member.league = league;
    }

    async Task<bool> EnterGroup(ArenaSeason season, ArenaUser member)
    {
        SetLoadingStatus(ArenaLoadingStatus.FindingLeague);
        var league = Config.leagues[member.league];
        string? leagueId = null;
        // Once a window yields a group, ??= no longer calls FindLeague, so the first match wins
        // and later windows cost no query.
        foreach (var (min, max) in ArenaGroups.SearchWindows(member.battlePoint))
            leagueId ??= await FindLeague(season.seasonId, league, min, max);
        // A new group starts with this player's battle point; GetArenaUsersList later replaces it
        // with the members' mean.
        leagueId ??= await CreateLeague(
            season.seasonId,
            league,
            Config.GetLeaguePlayer(member.league),
            member.battlePoint
        );
        if (leagueId is null)
            return false;

        SetLoadingStatus(ArenaLoadingStatus.JoiningLeague);
        if (!await JoinLeague(season.seasonId, leagueId))
            return false;

        member.leagueId = leagueId;
        return true;
    }
}
