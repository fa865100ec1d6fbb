namespace Redoubt.Backend.Battle;

/// <summary>
/// A reported battle. Each figure counts only as far as its map could have given it in the time since its play began,
/// and a win only when the report shows the map's objective met.
/// </summary>
sealed class BattleResult(
    GameData profile,
    BattleMode mode,
    int chapter,
    bool isWin,
    int wave,
    long exp,
    BattleSubmitData summary
)
{
    const string Reason = "battle_result";

    /// <summary>
    /// The fight, and every clock in it that pays, begins when the play's answer has reached the device, so after the
    /// play began here. The device counts each frame once it has passed; this is room for its last frames and for the
    /// rounding of its timers, not for the line.
    /// </summary>
    static readonly TimeSpan DeviceTicks = TimeSpan.FromSeconds(1);

    readonly List<string> doubts = [];
    bool isWon;

    /// <summary>
    /// The time since the play began, by the backend's clock; null where only the map's end bounds the battle: a play
    /// that kept no start, and an account's first battle, which may have been fought before the account was made.
    /// </summary>
    public TimeSpan? SinceBegun { get; init; }

    public VerifyLogData Verdict => new() { isValid = doubts.Count == 0, reasons = doubts };

    /// <summary>Charges what was bought in the fight, moves the player on, and pays. Returns what it paid.</summary>
    public RewardsData Settle()
    {
        var map = ConfigManager.GetMapConfig($"{MapFamily}_{chapter:D2}") ?? new();
        var pace = new MapPace(map);
        MostBattleTime = Math.Min(
            SinceBegun is { } since ? InBattle(since) : float.PositiveInfinity,
            pace.LongestBattle
        );
        var reached = InTime(pace, (int)Within("wave", wave, map.waves.Count));
        var firepower = SquadFirepower.MostPerSecond(profile);
        isWon = isWin && IsObjectiveMet(pace, reached, firepower);
        var most = MapYield.UpTo(reached, map, pace, MostBattleTime, firepower);
        ChargePurchases();

        profile.CountAction(QuestTaskType.KillZombies, Within("killedZombies", summary.killedZombies, most.Zombies));
        profile.CountAction(QuestTaskType.KillElites, Within("killedElites", summary.killedElites, most.Elites));
        profile.CountAction(QuestTaskType.KillBosses, Within("killedBosses", summary.killedBosses, most.Bosses));
        foreach (var enemy in summary.zUnlocked?.Intersect(most.Kinds) ?? [])
            profile.MeetEnemy(enemy);

        var earnedExp = Within("exp", exp, WithBonus(most.Exp));
        // A crate is had only once it has fallen and a group has stood on it, so its mark was passed that much earlier.
        var dropped = MapYield.UpTo(reached, map, pace, MostBattleTime - AirdropTimes.DropToOpen, firepower);
        var rewards = Rewards(map, earnedExp, Math.Min(earnedExp, WithBonus(dropped.Exp)));
        if (mode == BattleMode.Campaign)
            profile.RecordCampaignBattle(chapter, isWon, reached);
        else
            profile.RecordChallengeBattle(mode, isWon);
        return profile.AddRewards(rewards.Where(reward => reward.Value > 0).ToDictionary(), where: Reason);
    }

    /// <summary>
    /// The most battle time that the map allows and the time since the play began can hold, at double speed. A pause
    /// counts as none.
    /// </summary>
    float MostBattleTime { get; set; }

    static float InBattle(TimeSpan since) =>
        (float)(Math.Max(since.TotalSeconds, 0) + DeviceTicks.TotalSeconds) * GameData.X2SpeedScale;

    string Since => $"{Math.Max(SinceBegun?.TotalSeconds ?? 0, 0):F0} s";

    /// <summary>The claimed wave, or the highest that could have begun since the play began.</summary>
    int InTime(MapPace pace, int claimed)
    {
        var inTime = pace.WavesWithin(MostBattleTime);
        if (claimed <= inTime)
            return claimed;

        doubts.Add($"wave: {claimed} cannot have begun in the {Since} since the play began, only {inTime}");
        return inTime;
    }

    /// <summary>Each doubt names "isWin", which the device reads to tell the result as lost.</summary>
    bool IsObjectiveMet(MapPace pace, int reached, double firepower)
    {
        if (pace.EarliestWin(reached, summary.battleStats, firepower) is not { } earliest)
            doubts.Add($"isWin: wave {reached} of {pace.LastWave} does not meet the map's objective");
        else if (earliest > MostBattleTime)
            doubts.Add($"isWin: the map's objective cannot be met in the {Since} since the play began");
        else
            return true;
        return false;
    }

    string MapFamily =>
        mode switch
        {
            BattleMode.ExpChallenge => "Challenge",
            BattleMode.GoldChallenge => "Gold",
            _ => "Campaign",
        };

    Dictionary<string, long> Rewards(MapConfig map, long earnedExp, long openedExp)
    {
        var table = ConfigManager.GetPlayModeRewardConfig(mode)!;
        var rewards = isWon ? table.GetVictoryReward(chapter, earnedExp) : table.GetDefeatReward(chapter, earnedExp);
        var crateExp = Within("heroExpRewarded", summary.heroExpRewarded, MostCrateExp(earnedExp, openedExp));
        rewards[ResourcesData.HeroExp] = rewards.GetValueOrDefault(ResourcesData.HeroExp) + crateExp;

        // The purse of a gold challenge starts with the victory gold in it, which the table has already paid to a winner.
        var stake =
            mode == BattleMode.GoldChallenge
                ? table.GetVictoryReward(chapter, 0).GetValueOrDefault(ResourcesData.Gold)
                : 0;
        var purse = Within("goldRewarded", summary.goldRewarded, stake + MostGathered(map, stake));
        rewards[ResourcesData.Gold] = rewards.GetValueOrDefault(ResourcesData.Gold) + Math.Max(0, purse - stake);
        return rewards;
    }

    /// <summary>
    /// Each gold object pays once every ten seconds of battle, from the start, until the purse holds twice the victory
    /// gold.
    /// </summary>
    long MostGathered(MapConfig map, long stake)
    {
        var eachPayout = map.CountGoldSources() * (long)Math.Max(map.GoldPerPayout(), 0);
        var payouts = Math.Floor(MostBattleTime / MapConfig.GoldPayoutSeconds);
        return eachPayout == 0 ? 0 : (long)Math.Min(stake, payouts * eachPayout);
    }

    /// <summary>
    /// A crate falls each time the squad's experience passes the next mark, and holds one share for each crate dropped
    /// so far, so at best all that can be opened are opened after the last has fallen.
    /// </summary>
    /// <param name="openedExp">The experience by which every crate that can have been opened in the time had fallen.</param>
    long MostCrateExp(long earnedExp, long openedExp)
    {
        var marks = mode == BattleMode.ExpChallenge ? ConfigManager.gameCfg.expChallengeAirdrops : [];
        long dropped = marks.Count(mark => mark <= earnedExp);
        long opened = marks.Count(mark => mark <= openedExp);
        return opened * dropped * ConfigManager.expChallengeCfg.AirdropHeroExp(chapter);
    }

    long WithBonus(long exp) => exp + exp * BestExpBonus() / 100;

    int BestExpBonus() =>
        profile
            .GetSquadFormation()
            .Keys.Select(hero => UnitStatBuilder.BuildUnitStats(hero, 1, 0, profile).expPlus)
            .DefaultIfEmpty()
            .Max();

    /// <summary>Free revives are used first and relics next, which fixes the place of each gem revive in the price list.</summary>
    void ChargePurchases()
    {
        var game = ConfigManager.gameCfg;
        var earlierRevives = profile.talent2.GetBattleStats().ReviveBonus + summary.relicRevive;
        Charge(summary.relicRevive, _ => game.reviveCost, "revive_by_relic");
        Charge(summary.gemRevive, n => game.ReviveGemPrice(earlierRevives + n), "revive_by_gem");
        Charge(summary.gemReroll, game.RerollGemPrice, "reroll_by_gem");
    }

    void Charge(int count, Func<int, Dictionary<string, long>?> priceOf, string what)
    {
        var unpaid = Enumerable.Range(0, count).Count(n => !profile.resources.Spend(priceOf(n), what));
        if (unpaid > 0)
            doubts.Add($"{what}: {unpaid} of {count} could not be paid for");
    }

    long Within(string figure, long claimed, long most)
    {
        if (claimed < 0 || claimed > most)
            doubts.Add($"{figure}: {claimed} is not between 0 and {most}");
        return Math.Clamp(claimed, 0, most);
    }
}
