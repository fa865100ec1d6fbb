/*
 * Tracks campaign progress and raises events as it changes. SetBestZone and CompleteChapter each
 * count a play, while SetData overwrites the whole state from another copy. Milestones are claimed
 * in order, with rewardClaimed as the cursor; ClaimReward checks nothing itself, so ask
 * IsRewardClaimable first.
 */
namespace Redoubt.Model.Campaign;

public sealed class CampaignData
{
    public int currentChapter = 1;

    /// <summary>The highest chapter open for play, which is also the player's level.</summary>
    public int bestChapter = 1;
    public int playCount;

    /// <summary>The furthest wave reached in <see cref="bestChapter"/>.</summary>
    public int bestZone;

    /// <summary>Milestones claimed, and so the index of the next one.</summary>
    public int rewardClaimed;
    public int attempt;

    public event Action? OnCampaignChanged;
    public event Action? OnChapterChanged;

    public void SetCurrentChapter(int crChapter)
    {
        if (currentChapter == crChapter)
            return;

        currentChapter = crChapter;
        OnChapterChanged?.Invoke();
    }

    /// <summary>Returns whether the zone is a new best.</summary>
    public bool SetBestZone(int zone)
    {
        var isBest = zone > bestZone;
        if (isBest)
            bestZone = zone;
        AddPlayCount();
        OnCampaignChanged?.Invoke();
        return isBest;
    }

    public void AddPlayCount() => playCount++;

    public void ClaimReward()
    {
        rewardClaimed++;
        OnCampaignChanged?.Invoke();
    }

    public void SetData(CampaignData other)
    {
        // Compared before the copying below, which would otherwise make both sides equal. A change
        // in playCount or attempt alone raises nothing.
        var changed =
            (currentChapter, bestChapter, bestZone, rewardClaimed)
            != (other.currentChapter, other.bestChapter, other.bestZone, other.rewardClaimed);
        var advanced = other.bestChapter > bestChapter;
        currentChapter = other.currentChapter;
        bestChapter = other.bestChapter;
        playCount = other.playCount;
        bestZone = other.bestZone;
        rewardClaimed = other.rewardClaimed;
        attempt = other.attempt;

        if (changed)
            OnCampaignChanged?.Invoke();
        if (advanced)
            OnChapterChanged?.Invoke();
    }

    /// <summary>The milestone to claim next; null once all are claimed.</summary>
    public StageRewardsConfig? GetNextReward() =>
        ConfigManager.CampaignConfig.StageRewards.ElementAtOrDefault(rewardClaimed);

    /// <summary>
    /// bestZone matters only for a milestone in bestChapter. At chapter 3, zone 5, a milestone at
    /// 2-9 is claimable but one at 3-6 is not.
    /// </summary>
    public bool IsRewardClaimable() =>
        GetNextReward() is { } next
        && (next.Stage < bestChapter || (next.Stage == bestChapter && bestZone >= next.Zone));

    public void CompleteChapter()
    {
        AddPlayCount();
        // Replaying an older chapter keeps the best. Clearing chapter 4 as the best opens 5, and
        // bestZone restarts because it belongs to the newly opened chapter.
        if (currentChapter >= bestChapter)
        {
            bestZone = 0;
            bestChapter = currentChapter + 1;
            OnCampaignChanged?.Invoke();
        }

        SetCurrentChapter(currentChapter + 1);
        // The best chapter is open but not yet cleared, so 5 reports 4; this must follow the raise
        // above.
        GameData.Current.RequestSetQuestTaskProgress(QuestTaskType.ClearCampaignChapter, bestChapter - 1);
        GameData.Current.RequestSetProgressionMission(QuestTaskType.ClearCampaignChapter, bestChapter - 1);
        attempt = 0;
    }
}
