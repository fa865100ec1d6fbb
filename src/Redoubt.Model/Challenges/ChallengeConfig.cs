/*
 * Holds the tuning shared by the challenge ladders, on top of the battle rewards it inherits.
 * ChallengeData reads the limits, costs and chances from here.
 */
namespace Redoubt.Model.Challenges;

/// <summary>The settings that both challenge ladders have.</summary>
public abstract class ChallengeConfig : PlayModeRewardConfig
{
    public SquadHeroRequiredConfig? firstTimeRequired;
    public int bliztChance = 1;
    public int bliztCost = 10;
    public int challengeCost = 10;
    public float refreshInHour = 6;
    public int dailyWinLimit = 5;
    public List<StageRewardsConfig> bliztRewards = [];
    public List<SquadHeroRequiredConfig> squadRequired = [];

    /// <summary>
    /// Needs an exact stage match, unlike the battle rewards, which clamp; a stage without a row
    /// gives null.
    /// </summary>
    public StageRewardsConfig? GetBliztReward(int stage) => bliztRewards.Find(row => row.Stage == stage);

    /// <summary>
    /// Weights are listed in squadRequired order, so the drawn index fits both lists; an index
    /// outside the list gives null.
    /// </summary>
    public SquadHeroRequiredConfig? GetRandomSquadHeroRequiredConfig(bool isFirstTime) =>
        isFirstTime
            ? firstTimeRequired
            : squadRequired.ElementAtOrDefault(
                RandomUtils.GetRandomIndexInList(squadRequired.ConvertAll(entry => entry.weight))
            );
}
