namespace Redoubt.Backend.Arena;

/// <summary>A match from its ticket to its trophies.</summary>
static class ArenaMatches
{
    static PvPConfig Config => ConfigManager.pvpConfig;

    /// <summary>The arena's branch of "submitBattleResult". A match that is already decided is only reported again.</summary>
    public static Reply SubmitRound(Call call, string battleId, bool isWin, BattleSubmitData sent)
    {
        var match = call.Notes<ArenaMatch>();
        var pvp = match.pvp;
        call.Require(pvp is not null && pvp.id == battleId, "That is not the player's match.");

        var reply = call.Done().With("pvpBattle", pvp);
        if (pvp.finished)
            return reply;

        match.TakeFigures(sent.battleStats);
        if (sent.retreat)
            pvp.Retreat();
        if (!pvp.UpdateScore(isWin && !sent.retreat))
            return reply;

        Settle(call, match, pvp);
        var rewards = call.Profile.AddRewards(pvp.IsWin() ? RollRewards(pvp.users[ArenaTeam.Attack].league) : []);
        call.Profile.arena.ConfirmAttack();
        call.Profile.arena.opponents = [];
        Standing.Update(call);
        return reply.WithRewards(rewards).WithBoard(call);
    }

    /// <summary>Whoever is back at the hub with a match undecided has walked away from it, and has lost it.</summary>
    public static void ForfeitAbandoned(Call call)
    {
        var match = call.Notes<ArenaMatch>();
        if (match.pvp is not { finished: false } pvp)
            return;

        pvp.Retreat();
        pvp.UpdateScore(isWin: false);
        Settle(call, match, pvp);
    }

    [Function("attackArenaOpponent")]
    static Reply Attack(Call call)
    {
        ForfeitAbandoned(call);
        var arena = Standing.RequireBoard(call);
        call.Require(Standing.Now < arena.season!.lockAt, "The season is closed to attacks.");
        var (opponent, defender) = ArenaFunctions.Opponent(call, arena);
        (GameData Profile, List<SquadSlotData> Squad)[] sides =
        [
            (call.Profile, ArenaSquads.Read(call)),
            (defender, defender.GetArenaSquadSlots(ArenaTeam.Defence)),
        ];
        if (!call.Profile.resources.Spend(Config.ticket))
            return call.Refused(Members.Wallet);
        call.Profile.CountAction(QuestTaskType.PlayPvP);

        var match = call.Notes<ArenaMatch>();
        match.seasonId = arena.season.seasonId;
        match.stats = new();
        match.pvp = new()
        {
            id = call.Documents.NewId(),
            users = [arena.ownUser!, opponent],
            opponentIdx = opponent.opponentIdx,
        };
        foreach (var (side, (profile, squad)) in sides.Index())
        {
            foreach (var slot in squad.Where(slot => slot.heroId != 0))
                match.stats.GetHeroStats(side + 1, profile.heroes[slot.heroId].name);
        }

        var pvp = DocumentJson.FieldsOf(match.pvp);
        pvp[nameof(PvpBattleData.teams)] = GameJson.ToReplyToken(
            sides.Select(side => ArenaSquads.CutDown(side.Profile, side.Squad))
        );
        return call.Done().WithBoard(call).With("opponentId", opponent.Id).With("pvp", pvp);
    }

    /// <summary>A match that outlasts its season moves no trophies: the ranks are final by then.</summary>
    static void Settle(Call call, ArenaMatch match, PvpBattleData pvp)
    {
        var changes = new int[pvp.users.Length];
        if (Standing.CurrentSeason(call.Documents).seasonId == match.seasonId)
        {
            // The defender's change is the attacker's, negated. Nobody falls below zero, so the loser gives what it
            // holds when that is less, and the winner gains only that.
            var change = Config.GetTroppyRewardByDeltaRank(pvp.opponentIdx, pvp.IsWin());
            var loser = pvp.users[change < 0 ? ArenaTeam.Attack : ArenaTeam.Defence];
            if (ArenaGroups.Member(call.Documents, loser.Id) is { } held)
                change = Math.Sign(change) * Math.Min(Math.Abs(change), held.trophy);
            (changes[ArenaTeam.Attack], changes[ArenaTeam.Defence]) = (change, -change);

            // Always in the same order, or two players who attack each other would each wait for the other.
            foreach (var (side, user) in pvp.users.Index().OrderBy(entry => entry.Item.Id, StringComparer.Ordinal))
                changes[side] = ArenaBattleLogs.MoveTrophies(call.Documents, user.Id, changes[side]);
        }

        pvp.Sign(match.stats);
        ArenaBattleLogs.Write(
            call.Documents,
            match.stats,
            pvp,
            match.seasonId,
            changes[ArenaTeam.Attack],
            changes[ArenaTeam.Defence]
        );
        call.Profile.arena.hasLog = true;
    }

    static Dictionary<string, long> RollRewards(int league)
    {
        var rewards = new Dictionary<string, long>
        {
            [ResourcesData.Gold] = Config.GoldRewards[league],
            [ResourcesData.Cog] = Config.CogRewards[league],
        };
        if (RandomUtils.GetRandomChancePercent(Config.KeyFineChance))
            rewards[ResourcesData.KeyFine] = 1;
        if (RandomUtils.GetRandomChancePercent(Config.KeyGoldChance))
            rewards[ResourcesData.KeyGold] = 1;
        return rewards;
    }
}
