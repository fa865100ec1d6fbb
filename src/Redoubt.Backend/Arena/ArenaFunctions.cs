namespace Redoubt.Backend.Arena;

/// <summary>The hub: the board, the offer and the season's rewards.</summary>
static class ArenaFunctions
{
    /// <summary>The member on offer whom the payload names, with their profile.</summary>
    public static (ArenaUser Member, GameData Profile) Opponent(Call call, ArenaData arena)
    {
        var id = call.Identifier("opponentId");
        var member = arena.GetRandomListOpponents().Find(user => user.Id == id);
        call.Require(member is not null, "That opponent is not on offer.");
        var profile = member.IsMadeUp() ? MadeUpPlayers.ProfileOf(call.Documents, id) : call.ProfileOf(id);
        call.Require(profile is not null, "That opponent has left.");
        return (member, profile);
    }

    /// <summary>A new day resets the offer and its price, and tops the tickets up.</summary>
    [CatchUp]
    static void TurnDay(Call call)
    {
        var profile = call.Profile;
        if (!profile.IsFeatureUnlocked(FeatureType.Arena) || !profile.arena.IsResetDue())
            return;

        profile.arena.UpdateTime();
        var tickets = profile.resources.Get(ResourcesData.ArenaTicket);
        profile.resources.Set(ResourcesData.ArenaTicket, Math.Max(tickets, ConfigManager.pvpConfig.dailyTickets));
    }

    [Function("getArenaInfo")]
    static Reply GetInfo(Call call)
    {
        ArenaMatches.ForfeitAbandoned(call);
        var lastResult = Standing.Update(call);
        ArenaLogFunctions.CheckForNewLogs(call);
        return call.Done().WithBoard(call).With("lastResult", lastResult);
    }

    /// <summary>"refresh" true only tops the offer up, for free; false pays for a new one.</summary>
    [Function("refreshArenaOpponents")]
    static Reply RefreshOpponents(Call call)
    {
        var arena = Standing.RequireBoard(call);
        if (call.Bool("refresh"))
            return call.Done().WithBoard(call);
        if (!arena.Refresh())
            return call.Refused(Members.Arena | Members.Wallet);

        Offer.Renew(arena);
        return call.Done(Members.Wallet).WithBoard(call);
    }

    [Function("previewArenaOpponent")]
    static Reply Preview(Call call)
    {
        var (member, profile) = Opponent(call, Standing.RequireBoard(call));
        return call.Done()
            .WithBoard(call)
            .With("opponentId", member.Id)
            .With("opponent", ArenaSquads.CutDown(profile, profile.GetArenaSquadSlots(ArenaTeam.Defence)));
    }

    const string AlreadyClaimed = "These season rewards have been claimed already.";

    /// <summary>The player moves into the new season with the next look at the board.</summary>
    [Function("claimArenaResultRewards")]
    static Reply ClaimSeasonRewards(Call call)
    {
        var leagueId = call.Identifier("leagueId");
        var result = Standing.Update(call);
        var member = call.Profile.arena.ownUser!;
        // A claim made already has moved the player on: without its reason it reached the player as a server gone quiet.
        call.Require(result is not { rewardClaimed: true }, AlreadyClaimed);
        call.Require(result is not null && member.leagueId == leagueId, "That group has no result to claim.");
        if (!ArenaSeasons.Claim(call.Documents, member.seasonId, leagueId, call.UserId))
            return call.Refused().With("error", AlreadyClaimed);

        var rewards = ConfigManager.pvpConfig.GetLeagueRewardsByRank(member.league, result.rank) ?? [];
        return call.Done().WithRewards(call.Profile.AddRewards(rewards));
    }
}
