namespace Redoubt.Backend.Battle;

/// <summary>A reported battle. Each figure counts only as far as its map could have given it.</summary>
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

    readonly List<string> doubts = [];

    public VerifyLogData Verdict => new() { isValid = doubts.Count == 0, reasons = doubts };

    /// <summary>Charges what was bought in the fight, moves the player on, and pays. Returns what it paid.</summary>
    public RewardsData Settle()
    {
        var map = ConfigManager.GetMapConfig($"{MapFamily}_{chapter:D2}") ?? new();
        var reached = (int)Within("wave", wave, map.waves.Count);
        var most = MapYield.UpTo(reached, map);
        ChargePurchases();

        profile.CountAction(QuestTaskType.KillZombies, Within("killedZombies", summary.killedZombies, most.Zombies));
        profile.CountAction(QuestTaskType.KillElites, Within("killedElites", summary.killedElites, most.Elites));
        profile.CountAction(QuestTaskType.KillBosses, Within("killedBosses", summary.killedBosses, most.Bosses));
        foreach (var enemy in summary.zUnlocked?.Intersect(most.Kinds) ?? [])
            profile.MeetEnemy(enemy);

        var rewards = Rewards(Within("exp", exp, most.Exp + most.Exp * BestExpBonus() / 100));
        if (mode == BattleMode.Campaign)
            profile.RecordCampaignBattle(chapter, isWin, reached);
        else
            profile.RecordChallengeBattle(mode, isWin);
        return profile.AddRewards(rewards.Where(reward => reward.Value > 0).ToDictionary(), where: Reason);
    }

    string MapFamily =>
        mode switch
        {
            BattleMode.ExpChallenge => "Challenge",
            BattleMode.GoldChallenge => "Gold",
            _ => "Campaign",
        };

    Dictionary<string, long> Rewards(long earnedExp)
    {
        var table = ConfigManager.GetPlayModeRewardConfig(mode)!;
        var rewards = isWin ? table.GetVictoryReward(chapter, earnedExp) : table.GetDefeatReward(chapter, earnedExp);
        var crateExp = Within("heroExpRewarded", summary.heroExpRewarded, MostCrateExp());
        rewards[ResourcesData.HeroExp] = rewards.GetValueOrDefault(ResourcesData.HeroExp) + crateExp;

        // The purse of a gold challenge starts with the victory gold in it, which the table has already paid to a winner.
        var stake =
            mode == BattleMode.GoldChallenge
                ? table.GetVictoryReward(chapter, 0).GetValueOrDefault(ResourcesData.Gold)
                : 0;
        var gathered = Math.Max(0, Within("goldRewarded", summary.goldRewarded, 2 * stake) - stake);
        rewards[ResourcesData.Gold] = rewards.GetValueOrDefault(ResourcesData.Gold) + gathered;
        return rewards;
    }

    /// <summary>A crate holds one share for each crate dropped so far, so at best all are opened after the last has landed.</summary>
    long MostCrateExp()
    {
        var crates = mode == BattleMode.ExpChallenge ? ConfigManager.gameCfg.expChallengeAirdrops.Count : 0;
        return (long)crates * crates * ConfigManager.expChallengeCfg.AirdropHeroExp(chapter);
    }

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
