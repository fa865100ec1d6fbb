namespace Redoubt.Game.Features.Challenges;

public sealed class GoldCStageItem()
    : ChallengeStageItem(BattleMode.GoldChallenge, Tone.Main, NotiType.GoldChallenge, NotiType.BlitzGoldChallenge)
{
    /// <summary>A battle can yield as much gold again as its victory pays.</summary>
    const int GoldCeiling = 2;

    protected override Dictionary<string, long> VictoryRewardShown(Dictionary<string, long> victory) =>
        victory.ToDictionary(
            reward => reward.Key,
            reward => reward.Key == ResourcesData.Gold ? reward.Value * GoldCeiling : reward.Value
        );
}
