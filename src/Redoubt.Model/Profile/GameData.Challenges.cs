namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>The gold ladder for its mode, and the experience ladder for any other.</summary>
    public ChallengeData GetChallenge(BattleMode mode) =>
        mode == BattleMode.GoldChallenge ? goldChallenge : expChallenge;

    /// <summary>Pays for one play of the ladder's current stage.</summary>
    public bool TryPlayChallenge(BattleMode mode, int stage)
    {
        var ladder = GetChallenge(mode);
        return stage == ladder.stage && SpendEnergyIfAny(ladder.Config.challengeCost, PlayReason);
    }

    /// <summary>Clears the last cleared stage again at once, and returns what that paid; null when it may not.</summary>
    public RewardsData? TryBliztChallenge(BattleMode mode, int stage)
    {
        var ladder = GetChallenge(mode);
        ladder.Update();
        if (
            stage != ladder.stage - 1
            || ladder.bliztChanceLeft <= 0
            || ladder.Config.GetBliztReward(stage) is not { } row
        )
            return null;
        if (!SpendEnergyIfAny(ladder.Config.bliztCost, $"blizt_{ladder.Kind}_challenge"))
            return null;

        ladder.UseBlitzChance(stage);
        return AddRewards(row.Rewards, false, $"Blizt_{mode}_{stage}");
    }

    public void RecordChallengeBattle(BattleMode mode, bool isWin)
    {
        var ladder = GetChallenge(mode);
        if (isWin)
            ladder.CompleteStage();
        else
            ladder.attempt++;
    }

    /// <summary>Starts an open ladder's new day, with a requirement that the player's heroes are able to meet.</summary>
    void CatchUpChallenge(ChallengeData ladder)
    {
        if (!IsFeatureUnlocked(ladder.Feature) || !ladder.Update())
            return;

        var owned = heroes
            .Values.CountBy(hero => ConfigHelper.GetUnitConfig(hero.name)?._class ?? HeroClass.NONE)
            .ToDictionary();
        var drawn = ladder.Config.GetRandomSquadHeroRequiredConfig(isFirstTime: ladder.bestStage == 1);
        var canMeet =
            drawn?.classRequired?.All(required => owned.GetValueOrDefault(required.Key) >= required.Value) ?? true;
        ladder.squadRequired = canMeet ? drawn : ladder.Config.firstTimeRequired;
    }

    bool SpendEnergyIfAny(int cost, string where) => cost <= 0 || resources.Spend(ResourcesData.Energy, cost, where);
}
