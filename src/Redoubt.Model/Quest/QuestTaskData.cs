using Newtonsoft.Json;

namespace Redoubt.Model.Quest;

public sealed class QuestTaskData
{
    public QuestTab tab;
    public QuestTaskType type;

    /// <summary>The lifetime count at which this task's progress is zero.</summary>
    public int startActionCount;
    public DateTimeData? claimTime;

    /// <summary>The levels of an achievement that have been claimed.</summary>
    public int level;

    /// <summary>Set by the pages before they sort their tasks.</summary>
    [JsonIgnore]
    public bool isCompleted;

    public bool isClaimed => claimTime is not null;
}
