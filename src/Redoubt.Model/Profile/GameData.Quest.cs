using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>Creates the quest record when there is none, and brings its calendar and tasks up to today.</summary>
    [MemberNotNull(nameof(quest))]
    public void InitQuestData()
    {
        quest ??= new();
        quest.signInQuest.UpdateCycle();
        quest.dailyQuest.Issue(QuestTab.Daily, ConfigManager.dailyQuestConfig);
        quest.weeklyQuest.Issue(QuestTab.Weekly, ConfigManager.weeklyQuestConfig);
        quest.achievement.IssueMissingTasks();
    }

    /// <summary>Counts an action for the quests and the rank missions. Only the server's count lasts.</summary>
    public void CountAction(QuestTaskType type, long amount = 1)
    {
        if (amount > 0)
            RequestAddProgressionMission(type, (int)Math.Min(amount, int.MaxValue));
    }

    /// <summary>The lists share one counter, so it rises once however many of them hold the task.</summary>
    public void RequestAddQuestTaskProgress(QuestTaskType taskType, int addProgress) =>
        RequestSetQuestTaskProgress(taskType, (progression?.GetMissionCount(taskType) ?? 0) + addProgress);

    public void RequestSetQuestTaskProgress(QuestTaskType taskType, int progress)
    {
        if (quest is null)
            InitQuestData();

        quest.dailyQuest.SetTaskProgress(taskType, progress);
        quest.weeklyQuest.SetTaskProgress(taskType, progress);
        quest.achievement.SetTaskProgress(taskType, progress);
    }

    public RewardsData? TryClaimSignInDay(int dayIdx)
    {
        if (
            quest?.signInQuest is not { } calendar
            || !calendar.IsClaimable(dayIdx)
            || ConfigManager.GetSignInQuestConfig(dayIdx) is not { } day
        )
            return null;

        var rewards = AddRewards(day.GetRewards(), false, "claim_signin_quest_reward");
        calendar.ClaimDayReward(dayIdx);
        return rewards;
    }
}
