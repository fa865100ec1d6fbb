namespace Redoubt.Model.Quest;

public sealed class AchievementData : QuestTaskList
{
    public void UpdateData(AchievementData other)
    {
        if (TakeTasks(other))
            NoticeTasksChanged();
    }

    public bool HasNoti() => HasClaimableTask();

    /// <summary>Gives every achievement of the table its task.</summary>
    public void IssueMissingTasks()
    {
        foreach (var type in ConfigManager.achievementConfig.tasks.Keys)
            if (GetTask(type) is null)
                tasks.Add(new() { tab = QuestTab.Achievement, type = type });
    }

    /// <summary>Credits the current level and moves on to the next; null when the level is not reached.</summary>
    public RewardsData? ClaimTaskReward(QuestTaskType taskType)
    {
        if (GetTask(taskType) is not { IsClaimable: true, Config: { } reached } task)
            return null;

        task.claimTime = new(GameData.Now);
        task.level++;
        return GameData.Current.AddRewards(
            reached.rewards,
            true,
            $"claim_achievement_reward task_{taskType} step_{task.level}"
        );
    }
}
