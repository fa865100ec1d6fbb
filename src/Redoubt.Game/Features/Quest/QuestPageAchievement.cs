namespace Redoubt.Game.Features.Quest;

public sealed class QuestPageAchievement : QuestPageBase
{
    readonly Node tasksContainer = Kit.Column().Gap(Theme.TightGap);
    ScrollView tasksScroll = null!;

    protected override INodePart Build() => tasksScroll = Kit.Scroll(tasksContainer);

    protected override void OnEnable()
    {
        base.OnEnable();
        Quests.achievement.OnTaskDataChanged += Refresh;
        tasksScroll.JumpTo(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Quests.achievement.OnTaskDataChanged -= Refresh;
    }

    protected override void Refresh(bool showEff)
    {
        var tasks = Marked(Quests.achievement.tasks)
            .OrderByDescending(task => task.isCompleted)
            .ThenBy(task => task.type)
            .ToList();
        tasksContainer.ShowEach<UIAchievementTaskItem>(
            tasks.Count,
            (row, index) =>
            {
                row.SetTask(tasks[index]);
                if (showEff)
                    row.PlayEntrance(index);
            }
        );
    }
}
