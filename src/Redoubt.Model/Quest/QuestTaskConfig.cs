namespace Redoubt.Model.Quest;

/// <summary>A daily or weekly task, which pays points, or one level of an achievement, which pays rewards.</summary>
public sealed class QuestTaskConfig
{
    public int actionRequired;

    /// <summary>The best chapter from which the task is issued.</summary>
    public int levelRequired;
    public int point;
    public Dictionary<string, long> rewards = [];
}
