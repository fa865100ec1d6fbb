namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>The reason under which the energy for any battle is spent.</summary>
    const string PlayReason = "level_start";
    const int LastChapterForSmallSquad = 2;
    const int FullSquad = 5;

    public bool HasHeroesForChapter(int chapter) => chapter <= LastChapterForSmallSquad || heroes.Count >= FullSquad;

    /// <summary>Pays for one play of an open chapter.</summary>
    public bool TryPlayChapter(int chapter) =>
        ConfigManager.GetCampaignMapConfig(chapter) is not null
        && HasHeroesForChapter(chapter)
        && chapter <= campaign.bestChapter
        && resources.Spend(ResourcesData.Energy, ConfigManager.CampaignConfig.playCost, PlayReason);

    /// <summary>Credits the next milestone and returns it; null when it has not been reached.</summary>
    public StageRewardsConfig? TryClaimChapterReward()
    {
        if (!campaign.IsRewardClaimable() || campaign.GetNextReward() is not { } milestone)
            return null;

        AddRewards(milestone.Rewards, false, "claim_achievent_reward");
        campaign.ClaimReward();
        return milestone;
    }

    /// <summary>Moves the campaign on by a finished battle, in which <paramref name="zone"/> was the last wave reached.</summary>
    public void RecordCampaignBattle(int chapter, bool isWin, int zone)
    {
        campaign.SetCurrentChapter(chapter);
        if (isWin)
        {
            campaign.CompleteChapter();
            return;
        }

        campaign.attempt++;
        if (chapter == campaign.bestChapter)
            campaign.SetBestZone(zone);
        else
            campaign.AddPlayCount();
    }
}
