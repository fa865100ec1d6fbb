namespace Redoubt.Model.Campaign;

/// <summary>What a battle pays, in rows by chapter or stage; those past the last row share it.</summary>
public abstract class PlayModeRewardConfig
{
    public Dictionary<string, long>[] VictoryRewards = [];

    /// <summary>Amounts for each point of battle experience.</summary>
    public Dictionary<string, float>[] DefeatRewards = [];

    /// <summary>The victory row, plus what the experience would have paid for a defeat.</summary>
    public Dictionary<string, long> GetVictoryReward(int chapter, long exp)
    {
        var rewards = new Dictionary<string, long>(Row(VictoryRewards, chapter));
        if (exp > 0)
            foreach (var (key, amount) in GetDefeatReward(chapter, exp))
                rewards[key] = rewards.GetValueOrDefault(key) + amount;
        return rewards;
    }

    public Dictionary<string, long> GetDefeatReward(int chapter, long exp) =>
        Row(DefeatRewards, chapter).ToDictionary(factor => factor.Key, factor => (long)(factor.Value * exp));

    static Dictionary<string, T> Row<T>(Dictionary<string, T>[] rows, int chapter) =>
        rows.Length == 0 ? [] : rows[Math.Clamp(chapter - 1, 0, rows.Length - 1)];
}
