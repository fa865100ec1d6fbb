namespace Redoubt.Model.Campaign;

/// <summary>A campaign milestone, or the blitz reward of a challenge stage.</summary>
public sealed class StageRewardsConfig
{
    public int Stage;
    public int Zone;
    public Dictionary<string, long> Rewards = [];
}
