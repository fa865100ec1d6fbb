namespace Redoubt.Game.Features.Quest.Commands;

/// <summary>A claim in the daily set, or, for any other tab, in the weekly set.</summary>
public abstract class QuestSetCommand(QuestTab tab) : ClaimCommand
{
    protected bool IsDaily => tab == QuestTab.Daily;
    protected ActionQuestData? Set => Profile.quest?.GetSet(tab);
    protected ActionQuestConfig Config => QuestData.GetSetConfig(tab);

    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["questTab"] = IsDaily ? QuestData.DailySetName : QuestData.WeeklySetName };
}
