/*
 * Fills a task row for one quest task: SetTask hands the task's numbers to the row, and a claim is
 * later requested for that same task.
 */
namespace Redoubt.Game.Features.Quest;

public sealed class UIQuestTaskItem : TaskRow
{
    readonly Image pointIcon = Kit.Icon(size: 116);
    readonly Label pointTxt = Kit.Caption().Pin(Anchor.Bottom, 0, -10);
    QuestTaskData taskData = new();

    public void SetTask(QuestTaskData task)
    {
        // The task is kept because RequestClaim sends whichever one was set last.
        var config = (taskData = task).Config!;
        pointIcon.Show(QuestPageDaily.PointSprite(task.tab));
        pointTxt.Text = $"{config.point}";
        Show(task.type, "QuestTaskDesc_", task.actionCount, config.actionRequired, task.isClaimed);
    }

    protected override INodePart BuildPrize() => pointIcon.With(pointTxt);

    protected override bool RequestClaim() => GameDataManager.data.RequestClaimQuestTaskReward(taskData);
}
