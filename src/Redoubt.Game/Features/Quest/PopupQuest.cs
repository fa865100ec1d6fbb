/*
 * Hosts four quest pages behind a row of tabs. Build makes the pages and toggles, and OnCreate
 * then ensures that quest data exists and chooses the opening tab. Both a tapped toggle and
 * OnCreate go through SetActiveTab, which changes page and title together. While enabled, the
 * popup dismisses itself when a new day begins.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Quest;

/// <summary>Sign-in gifts, daily and weekly quests and achievements. It opens on the first tab with something to claim.</summary>
public sealed class PopupQuest : UIPopupBase
{
    /// <summary>
    /// Held in a field, unlike the other pages, because ProcessAutoClaim calls it directly.
    /// </summary>
    readonly QuestPage7DaySignin signinQuestPage = Page<QuestPage7DaySignin>(QuestTab.SignIn);
    Toggle[] tabToggles = [];
    TabPages tabContents = null!;
    Label titleTxt = null!;

    public static PopupQuest? instance => UIManager.instance.GetActivedPopup<PopupQuest>();

    public QuestTab currentTab => (QuestTab)tabContents.Current;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // Has to come before any page is shown, as the pages read the quest data without a null
        // check.
        if (data.quest is null)
            data.InitQuestData();

        var quest = data.quest;
        // The first match wins: with weekly and achievement rewards both waiting, Weekly opens.
        // Daily is also the choice when nothing waits.
        var tab =
            quest.signInQuest.HasNoti() ? QuestTab.SignIn
            : quest.dailyQuest.HasNoti(ConfigManager.dailyQuestConfig) ? QuestTab.Daily
            : quest.weeklyQuest.HasNoti(ConfigManager.weeklyQuestConfig) ? QuestTab.Weekly
            : quest.achievement.HasNoti() ? QuestTab.Achievement
            : QuestTab.Daily;
        // Set silently because SetActiveTab is called directly on the next line.
        tabToggles[(int)tab].SetSilently(true);
        SetActiveTab(tab);
    }

    public override void OnDismiss() => tabContents.Select(TabPages.None);

    public void ProcessAutoClaim()
    {
        if (data.quest?.signInQuest.HasNoti() == true)
            signinQuestPage.ProcessAutoClaim();
    }

    protected override INodePart Build()
    {
        // Pages and toggles must both follow the numeric order of QuestTab, whose value is used as
        // the index into each.
        INodePart[] pages =
        [
            signinQuestPage,
            Page<QuestPageDaily>(QuestTab.Daily),
            Page<QuestPageDaily>(QuestTab.Weekly),
            Page<QuestPageAchievement>(QuestTab.Achievement),
        ];
        tabContents = new(pages);
        tabToggles =
        [
            Tab(QuestTab.SignIn, NotiType.Quest_SignIn),
            Tab(QuestTab.Daily, NotiType.Quest_Daily),
            Tab(QuestTab.Weekly, NotiType.Quest_Weekly),
            Tab(QuestTab.Achievement, NotiType.Achievement),
        ];
        var dialog = Kit.Dialog(null, Kit.Stack([.. pages]).Tall(1200), Kit.Tabs([.. tabToggles]));
        titleTxt = dialog.Title;
        return dialog;
    }

    protected override void OnEnable() => data.OnNewDayEvent += Dismiss;

    protected override void OnDisable() => data.OnNewDayEvent -= Dismiss;

    static T Page<T>(QuestTab tab)
        where T : QuestPageBase, new()
    {
        var page = Kit.Make<T>();
        // Assigned after the page is constructed, so a page can use questTab in OnEnable but not
        // in its field initializers.
        page.questTab = tab;
        return page;
    }

    Toggle Tab(QuestTab tab, NotiType notice) =>
        Kit.Tab("QuestTab_" + tab, () => SetActiveTab(tab)).With(UINotiIcon.Create(notice));

    void SetActiveTab(QuestTab tab)
    {
        if (tabContents.Select((int)tab))
            titleTxt.Text = Texts.Get("QuestTitle_" + tab);
    }
}
