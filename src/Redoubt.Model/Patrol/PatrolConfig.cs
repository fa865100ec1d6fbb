namespace Redoubt.Model.Patrol;

public sealed class PatrolConfig
{
    public int ChapterUnlock;

    /// <summary>The hours after which the stash stops growing.</summary>
    public int HourLimit;

    /// <summary>The hours in one step of accrual.</summary>
    public float HourClaim = 1;
    public Dictionary<string, PartrolPoolConfig> RewardsPool = [];
    public QuickPatrolConfig QuickPatrol = new();

    public static int GetChapterIndex(int chapter, float[] list) => Math.Clamp(chapter - 1, 0, list.Length - 1);

    public float GetPoolValue(string poolId, int chapter, float hours)
    {
        var rates = RewardsPool[poolId].ValuePerH;
        return rates[GetChapterIndex(chapter, rates)] * hours;
    }

    /// <summary>One of the pool's resources, at random.</summary>
    public string GetPoolReward(string poolId)
    {
        var rewards = RewardsPool[poolId].Rewards;
        return rewards[RandomUtils.RandInt(0, rewards.Length)];
    }
}
