namespace Redoubt.Model.Quest;

/// <summary>The daily or the weekly set of tasks, with its point chests.</summary>
public sealed class ActionQuestConfig
{
    /// <summary>Days from the midnight before the set is issued to its next issue.</summary>
    public int resetDay;
    public List<QuestChestConfig> chests = [];
    public Dictionary<QuestTaskType, QuestTaskConfig> tasks = [];

    public QuestTaskConfig? GetTaskConfig(QuestTaskType taskType) => tasks.GetValueOrDefault(taskType);
}
