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

    [JsonProperty]
    public bool isClaimed => claimTime is not null;

    /// <summary>Reads as this task's progress; a write sets the lifetime counter.</summary>
    [JsonIgnore]
    public int actionCount
    {
        get => (GameData.Current.progression?.GetMissionCount(type) ?? 0) - startActionCount;
        set => GameData.Current.RequestSetProgressionMission(type, value);
    }

    public QuestTaskConfig? Config => ConfigManager.GetQuestTaskConfig(tab, type, level);

    public bool isUnlocked => Config is { } config && GameData.Current.Level >= config.levelRequired;

    /// <summary>Whether nothing is left to claim: the task itself, or the achievement's last level.</summary>
    public bool IsFinished =>
        tab == QuestTab.Achievement
            ? level >= (ConfigManager.achievementConfig.tasks.GetValueOrDefault(type)?.Count ?? 0)
            : isClaimed;

    public bool IsClaimable => !IsFinished && Config is { } config && actionCount >= config.actionRequired;
}
