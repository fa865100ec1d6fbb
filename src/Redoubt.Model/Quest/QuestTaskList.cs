namespace Redoubt.Model.Quest;

/// <summary>What the daily set, the weekly set and the achievements share: at most one task for each action.</summary>
public abstract class QuestTaskList
{
    public List<QuestTaskData> tasks = [];

    public event Action? OnTaskDataChanged;

    public QuestTaskData? GetTask(QuestTaskType taskType) => tasks.Find(task => task.type == taskType);

    /// <summary>Whether a task here still counts the action.</summary>
    public bool TakesProgress(QuestTaskType taskType) =>
        GetTask(taskType) is { } task && (task.tab == QuestTab.Achievement || !task.isClaimed);

    public void NoticeTasksChanged() => OnTaskDataChanged?.Invoke();

    /// <summary>Takes the other's tasks and tells whether they differ; tasks fresh from a reply always do.</summary>
    protected bool TakeTasks(QuestTaskList other)
    {
        var changed = !tasks.SequenceEqual(other.tasks);
        tasks = other.tasks;
        return changed;
    }

    public void AddTaskProgress(QuestTaskType taskType, int addProgress)
    {
        if (GetTask(taskType) is { } task)
            SetTaskProgress(taskType, task.startActionCount + task.actionCount + addProgress);
    }

    /// <summary>Sets the lifetime counter, when a task here still counts the action.</summary>
    public void SetTaskProgress(QuestTaskType taskType, int progress)
    {
        if (!TakesProgress(taskType))
            return;

        GetTask(taskType)!.actionCount = progress;
        NoticeTasksChanged();
    }

    protected bool HasClaimableTask() => tasks.Exists(static task => task.IsClaimable);
}
