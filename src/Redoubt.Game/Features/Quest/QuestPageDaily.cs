/*
 * Serves both the daily and the weekly set, told apart by questTab. Refresh draws the chest bar
 * through ShowChests and the task rows through InitQuestsList, and the set's events later redraw
 * either half alone. A claimed task also sends point icons flying to the counter, with ShowChests
 * as the flight's callback. BarShare and the chest positions both build on ChestGap, so the fill
 * meets a chest just as its threshold is reached.
 */
namespace Redoubt.Game.Features.Quest;

/// <summary>The daily or the weekly set: its points and chests on top, its tasks below.</summary>
public sealed class QuestPageDaily : QuestPageBase
{
    /// <summary>The share of the bar from one chest to the next.</summary>
    const float ChestGap = 0.2f;
    const float FillSeconds = 0.35f;
    const float FlightSeconds = 0.5f;
    const float FlightIconScale = 0.68f;
    static readonly Color DailyPoints = Color.Hex(0xBBFF4A);
    static readonly Color WeeklyPoints = Color.Hex(0xE56533);

    readonly Image chestPointIcon = Kit.Icon(size: 104);
    readonly Label chestPointTxt = Kit.Heading();
    readonly Bar chestSlider = Kit.Bar(Tone.Main, 36);
    readonly Node questTasksContainer = Kit.Column().Gap(Theme.TightGap);
    ScrollView tasksScroll = null!;

    bool IsDaily => questTab == QuestTab.Daily;
    ActionQuestData Set => Quests.GetSet(questTab);

    public static string PointSprite(QuestTab tab) => "icon_questpoint" + tab.ToString().ToLowerInvariant();

    /// <summary>The chests stand evenly on the bar, however far apart their thresholds are.</summary>
    public static float BarShare(int points, IReadOnlyList<QuestChestConfig> chests)
    {
        // Tracks the share and threshold of the last chest passed, so the chests must come in
        // ascending order of points.
        var (share, lower) = (0f, 0);
        foreach (var chest in chests)
        {
            // With chests at 20 and 50, 35 points give 0.2 + 0.2 * 15 / 30 = 0.3. Points from zero
            // up are never below lower here, so the divisor is positive.
            if (points < chest.pointRequired)
                return share + ChestGap * (points - lower) / (chest.pointRequired - lower);
            (share, lower) = (share + ChestGap, chest.pointRequired);
        }

        // Past the last chest the bar stops at its position: 0.8 for four chests, however many
        // points there are.
        return share;
    }

    protected override INodePart Build() =>
        Kit.Column(
                Kit.Card(
                        Kit.Row(
                                Kit.Column(chestPointIcon, chestPointTxt).Gap(0),
                                Kit.Column(chestSlider).Padded(0, 104, 0, 40).Grow()
                            )
                            .Padded(0, 0, 50, 0)
                    )
                    .Padded(24, 16),
                ClockText.Pill(null, ClockText.On(Kit.Caption().OfSize(Theme.NoteSize), TimeLeft)),
                (tasksScroll = Kit.Scroll(questTasksContainer)).Grow()
            )
            .Gap(16);

    protected override void OnEnable()
    {
        // Icon and colour depend on questTab, which is not yet set while the page is being
        // constructed.
        chestPointIcon.Show(PointSprite(questTab));
        chestPointTxt.Color = IsDaily ? DailyPoints : WeeklyPoints;
        base.OnEnable();
        Set.OnChestDataChanged += ShowChests;
        Set.OnTaskDataChanged += OnTasksChanged;
        Set.OnTaskRewardClaimed += FlyPoints;
        tasksScroll.JumpTo(0);
    }

    /// <summary>
    /// Set is looked up afresh here, so questTab must not change while the page is enabled, or the
    /// handlers would stay on the other set.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Set.OnChestDataChanged -= ShowChests;
        Set.OnTaskDataChanged -= OnTasksChanged;
        Set.OnTaskRewardClaimed -= FlyPoints;
    }

    protected override void Refresh(bool showEff)
    {
        ShowChests();
        InitQuestsList(showEff);
    }

    void OnTasksChanged() => InitQuestsList(showEff: false);

    void InitQuestsList(bool showEff)
    {
        // Open tasks come before claimed ones, and among the open ones those ready to claim lead.
        // FillRows applies this to tasks it has not yet shown since the page opened.
        var tasks = Marked(Set.tasks)
            .Where(task => task.isUnlocked)
            .OrderBy(task => task.isClaimed)
            .ThenByDescending(task => task.isCompleted)
            .ThenBy(task => task.type);
        FillRows<UIQuestTaskItem>(questTasksContainer, tasks, (row, task) => row.SetTask(task), showEff);
    }

    void ShowChests()
    {
        // The icon flight calls this back too, possibly after the page has stopped running.
        if (!IsRunning)
            return;

        var chests = QuestData.GetSetConfig(questTab).chests;
        var share = BarShare(Set.point, chests);
        chestPointTxt.Text = GUIUtils.FormatMoney(Set.point);
        // A fill still under way would otherwise overwrite the value set below.
        Tweens.Kill(chestSlider.Fill);
        // Only a rise is animated; a drop, as when the points start over, is set at once.
        if (chestSlider.Value < share)
            chestSlider.Fill.TweenFill(share, FillSeconds).Eased(Ease.OutCubic).InRealTime();
        else
            chestSlider.Value = share;

        // The first chest stands at 0.2, the second at 0.4. claimedChest is a count, so at 2 the
        // chests with index 0 and 1 are drawn open.
        chestSlider.ShowEach<UIQuestChestNode>(
            chests.Count,
            (node, index) =>
                node.Pin(new(ChestGap * (index + 1), 0.5f), pivot: Anchor.Bottom)
                    .Init(
                        questTab,
                        chests[index],
                        isPassed: Set.point >= chests[index].pointRequired,
                        isClaimed: index < Set.claimedChest
                    )
        );
    }

    void FlyPoints()
    {
        SoundManager.Instance.PlayUI("SFX_UI_ShowReward");
        var from = UIManager.instance.ClaimResourcesPosition ?? Rect.WorldCenter;
        // The position serves one flight only; cleared, it cannot become the start of a later one,
        // which falls back to this page's centre.
        UIManager.instance.ClaimResourcesPosition = null;
        UIItemFlyIcons.instance.Show(
            "QuestPoint" + questTab,
            from,
            chestPointIcon,
            FlightSeconds,
            IsDaily ? 3 : 5,
            ShowChests,
            sizeDeltaScale: FlightIconScale
        );
    }

    string TimeLeft()
    {
        var seconds = Set.RemainRefreshTime();
        return Texts.Format(
            "QuestRefreshTimerTxt",
            seconds >= TimeSpan.SecondsPerDay
                ? GUIUtils.FormatDurationDay(seconds)
                : GUIUtils.FormatDurationHour(seconds)
        );
    }
}
