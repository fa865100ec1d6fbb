namespace Redoubt.Game.Features.Quest;

/// <summary>One tab's page of the quest popup.</summary>
public abstract class QuestPageBase : Widget
{
    public QuestTab questTab;

    Routine? filling;

    /// <summary>The tasks in the order that the page has shown them since it opened.</summary>
    List<QuestTaskType> shownOrder = [];

    protected static QuestData Quests => GameDataManager.data.quest!;

    /// <summary>Shows the records as they stand; with <paramref name="showEff"/> the entries come in one after another.</summary>
    protected abstract void Refresh(bool showEff);

    protected void Refresh() => Refresh(showEff: false);

    protected override void OnEnable()
    {
        shownOrder = [];
        GameDataManager.data.OnProfileSynced += Refresh;
        Refresh(showEff: true);
    }

    protected override void OnDisable() => GameDataManager.data.OnProfileSynced -= Refresh;

    /// <summary>Sets each task's completion flag, and leaves out those that the tables do not hold.</summary>
    protected static List<QuestTaskData> Marked(List<QuestTaskData> tasks)
    {
        var shown = tasks.FindAll(task => task.Config is not null);
        foreach (var task in shown)
            task.isCompleted = task.actionCount >= task.Config!.actionRequired;
        return shown;
    }

    /// <summary>Fills one row a frame, so that a long list never holds up the popup's opening.</summary>
    protected void FillRows<T>(
        Node container,
        IEnumerable<QuestTaskData> tasks,
        Action<T, QuestTaskData> fill,
        bool showEff
    )
        where T : TaskRow, new()
    {
        StopRoutine(filling);
        if (showEff)
            HideRowsFrom(0);
        filling = StartRoutine(CoFill());

        IEnumerator CoFill()
        {
            yield return null;
            // Sorted again after a claim, the rows slid under the cursor, and the next tap landed on another task.
            var shown = tasks
                .OrderBy(task => shownOrder.IndexOf(task.type) is >= 0 and var at ? at : int.MaxValue)
                .ToList();
            shownOrder = shown.ConvertAll(task => task.type);
            foreach (var (index, task) in shown.Index())
            {
                if (index == container.Children.Count)
                    container.With(Kit.Make<T>());
                var row = container.Children[index].Require<T>();
                row.Node.SetActive(true);
                fill(row, task);
                if (showEff)
                    row.PlayEntrance(index);
                yield return null;
            }

            HideRowsFrom(shown.Count);
        }

        void HideRowsFrom(int first)
        {
            foreach (var row in container.Children.Skip(first))
                row.SetActive(false);
        }
    }
}
