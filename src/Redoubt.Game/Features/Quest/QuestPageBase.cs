namespace Redoubt.Game.Features.Quest;

/// <summary>One tab's page of the quest popup.</summary>
public abstract class QuestPageBase : Widget
{
    public QuestTab questTab;

    protected static QuestData Quests => GameDataManager.data.quest!;

    /// <summary>Shows the records as they stand; with <paramref name="showEff"/> the entries come in one after another.</summary>
    protected abstract void Refresh(bool showEff);

    protected void Refresh() => Refresh(showEff: false);

    protected override void OnEnable()
    {
        GameDataManager.data.OnProfileSynced += Refresh;
        Refresh(showEff: true);
    }

    protected override void OnDisable() => GameDataManager.data.OnProfileSynced -= Refresh;

    /// <summary>Sets each task's completion flag, and leaves out those that the tables do not hold or the chapter has not opened.</summary>
    protected static List<QuestTaskData> Marked(List<QuestTaskData> tasks)
    {
        var shown = tasks.FindAll(task => task.isUnlocked);
        foreach (var task in shown)
            task.isCompleted = task.actionCount >= task.Config!.actionRequired;
        return shown;
    }
}
