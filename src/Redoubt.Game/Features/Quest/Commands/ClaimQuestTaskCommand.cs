/*
 * Claims one task of the daily or weekly set, which earns points towards that set's chests.
 */
namespace Redoubt.Game.Features.Quest.Commands;

public sealed class ClaimQuestTaskCommand(QuestTab tab, QuestTaskType type) : QuestSetCommand(tab)
{
    public override string FunctionName => "claimDailyQuestReward";

    public override bool Predict()
    {
        // Comparing with true also turns away the null of a missing quest record.
        if (Set?.ClaimTaskReward(type) != true)
            return false;

        Report(
            "claim_point_" + (IsDaily ? "dailyquest" : "weeklyquest"),
            "taskName",
            type.ToString(),
            "point",
            Config.tasks[type].point
        );
        return true;
    }

    /// <summary>
    /// Adds the task type to the set name supplied by the base payload.
    /// </summary>
    protected override Dictionary<string, object?> BuildPayload() =>
        new(base.BuildPayload()) { ["questType"] = type.ToString() };
}
