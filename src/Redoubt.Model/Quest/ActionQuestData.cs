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
}
