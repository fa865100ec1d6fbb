/*
 * Shows an achievement as a task row with its rewards, and redraws itself after a claim.
 */
namespace Redoubt.Game.Features.Quest;

public sealed class UIAchievementTaskItem : TaskRow
{
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 1, cellSize: 124);
    QuestTaskData taskData = new();

    protected override float LeastFill => 0;

    public void SetTask(QuestTaskData task)
    {
        // Config must not be null here; the page's Marked call drops tasks without one.
        var level = (taskData = task).Config!;
        rewardsContainer.SetRewards(level.rewards);
        Show(task.type, "AchievementTaskDesc_", task.actionCount, level.actionRequired, task.IsFinished);
    }

    protected override INodePart BuildPrize() => rewardsContainer;

    protected override bool RequestClaim()
    {
        var accepted = GameDataManager.data.RequestClaimQuestTaskReward(taskData);
        // Redrawn whether or not the claim was accepted, so the row picks up the record's current
        // config and count.
        SetTask(taskData);
        return accepted;
    }
}
