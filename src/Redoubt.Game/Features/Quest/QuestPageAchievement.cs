/*
 * Lists the achievements in a scroll, completed ones first, and rebuilds the list when their data
 * changes.
 */
namespace Redoubt.Game.Features.Quest;

public sealed class QuestPageAchievement : QuestPageBase
{
    readonly Node tasksContainer = Kit.Column().Gap(Theme.TightGap);
    ScrollView tasksScroll = null!;

    protected override INodePart Build() => tasksScroll = Kit.Scroll(tasksContainer);

    protected override void OnEnable()
    {
        base.OnEnable();
        Quests.achievement.OnTaskDataChanged += InitTaksList;
        tasksScroll.JumpTo(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Quests.achievement.OnTaskDataChanged -= InitTaksList;
    }

    protected override void Refresh(bool showEff)
    {
        // This order settles the first fill; afterwards FillRows keeps tasks already shown in
        // place and uses it only for newcomers.
        var tasks = Marked(Quests.achievement.tasks)
            .OrderByDescending(task => task.isCompleted)
            .ThenBy(task => task.type);
        FillRows<UIAchievementTaskItem>(tasksContainer, tasks, (row, task) => row.SetTask(task), showEff);
    }

    /// <summary>
    /// Replays the entrance, which a profile sync does not.
    /// </summary>
    void InitTaksList() => Refresh(showEff: true);
}
