namespace Redoubt.Model.Campaign;

public sealed class CampaignConfig : PlayModeRewardConfig
{
    /// <summary>Energy for one play.</summary>
    public long playCost;

    /// <summary>The milestones, in the order in which they are claimed.</summary>
    public List<StageRewardsConfig> StageRewards = [];

    /// <summary>When above 0, how many chapters the carousel offers, unbuilt ones included.</summary>
    public int FakeChapters;
}
