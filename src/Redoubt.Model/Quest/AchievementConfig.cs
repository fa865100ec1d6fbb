namespace Redoubt.Model.Quest;

public sealed class AchievementConfig
{
    /// <summary>The levels of each achievement; their thresholds are lifetime totals.</summary>
    public Dictionary<QuestTaskType, List<QuestTaskConfig>> tasks = [];
}
