namespace Redoubt.Model.Quest;

/// <summary>The daily or the weekly set: tasks pay points, and points open chests.</summary>
public sealed class ActionQuestData : QuestTaskList
{
    public DateTimeData refreshTime = new(DateTime.MinValue);
    public int point;

    /// <summary>How many chests are claimed; they are claimed in order.</summary>
    public int claimedChest;

    public event Action? OnChestDataChanged;
    public event Action? OnTaskRewardClaimed;

    public void UpdateData(ActionQuestData other)
    {
        var chestsChanged = claimedChest != other.claimedChest || other.point < point;
        var pointsRose = other.point > point;
        var tasksChanged = TakeTasks(other);
        refreshTime = other.refreshTime;
        point = other.point;
        claimedChest = other.claimedChest;

        if (chestsChanged)
            OnChestDataChanged?.Invoke();
        if (tasksChanged)
            NoticeTasksChanged();
        if (pointsRose)
            OnTaskRewardClaimed?.Invoke();
    }

    /// <summary>Seconds until the set is issued anew; negative once that is due.</summary>
    public double RemainRefreshTime() => (refreshTime.ToDateTime() - GameData.Now).TotalSeconds;

    public bool HasNoti(ActionQuestConfig questCfg) => HasClaimableChest(questCfg) || HasClaimableTask();

    /// <summary>
    /// Empties the set when its time has come, and adds the tasks that the best chapter has opened.
    /// Each task starts from the lifetime count of the moment it is issued.
    /// </summary>
    public void Issue(QuestTab tab, ActionQuestConfig questCfg)
    {
        if (RemainRefreshTime() <= 0)
        {
            refreshTime = new(GameData.Now.Date.AddDays(questCfg.resetDay));
            tasks.Clear();
            point = 0;
            claimedChest = 0;
        }

        var profile = GameData.Current;
        foreach (var (type, task) in questCfg.tasks)
            if (task.levelRequired <= profile.Level && GetTask(type) is null)
                tasks.Add(
                    new()
                    {
                        tab = tab,
                        type = type,
                        startActionCount = profile.progression?.GetMissionCount(type) ?? 0,
                    }
                );
    }

    public bool ClaimTaskReward(QuestTaskType taskType)
    {
        if (GetTask(taskType) is not { IsClaimable: true, Config: { } config } task)
            return false;

        point += config.point;
        task.claimTime = new(GameData.Now);
        NoticeTasksChanged();
        OnTaskRewardClaimed?.Invoke();
        return true;
    }

    /// <summary>Marks every reached chest as claimed and returns what they hold, without crediting it.</summary>
    public RewardsData GetChestsReward(ActionQuestConfig questCfg)
    {
        var rewards = new RewardsData();
        while (HasClaimableChest(questCfg))
            rewards.AddReward(RewardsData.FromDictionary(questCfg.chests[claimedChest++].rewards));
        return rewards;
    }

    /// <summary>Credits every reached chest at once; null when there is none.</summary>
    public RewardsData? ClaimChestsReward(ActionQuestConfig questCfg, string claimLog)
    {
        if (!HasClaimableChest(questCfg))
            return null;

        var rewards = GetChestsReward(questCfg);
        GameData.Current.AddRewards(rewards, true, claimLog);
        OnChestDataChanged?.Invoke();
        return rewards;
    }

    bool HasClaimableChest(ActionQuestConfig questCfg) =>
        claimedChest < questCfg.chests.Count && point >= questCfg.chests[claimedChest].pointRequired;
}
