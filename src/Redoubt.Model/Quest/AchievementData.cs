namespace Redoubt.Model.Quest;

public sealed class AchievementData : QuestTaskList
{
    public void UpdateData(AchievementData other)
    {
        if (TakeTasks(other))
            NoticeTasksChanged();
    }
}
