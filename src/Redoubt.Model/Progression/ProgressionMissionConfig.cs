namespace Redoubt.Model.Progression;

public sealed class ProgressionMissionConfig
{
    public QuestTaskType type;

    /// <summary>The lifetime count to reach.</summary>
    public int required;
    public Dictionary<string, long> rewards = [];
}
