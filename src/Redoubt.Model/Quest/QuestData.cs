namespace Redoubt.Model.Quest;

public sealed class QuestData
{
    public const string DailySetName = "dailyQuest";
    public const string WeeklySetName = "weeklyQuest";

    public SignInQuestData signInQuest = new();
    public ActionQuestData dailyQuest = new();
    public ActionQuestData weeklyQuest = new();
    public AchievementData achievement = new();

    /// <summary>The daily set for its tab, and the weekly set for any other.</summary>
    public ActionQuestData GetSet(QuestTab tab) => tab == QuestTab.Daily ? dailyQuest : weeklyQuest;

    /// <summary>A part that the other copy never had issued was not sent, and stays as it is.</summary>
    public void UpdateData(QuestData other)
    {
        if (other.signInQuest.startDate is not null)
            signInQuest.UpdateData(other.signInQuest);
        if (other.dailyQuest.refreshTime > DateTime.MinValue)
            dailyQuest.UpdateData(other.dailyQuest);
        if (other.weeklyQuest.refreshTime > DateTime.MinValue)
            weeklyQuest.UpdateData(other.weeklyQuest);
        if (other.achievement.tasks.Count > 0)
            achievement.UpdateData(other.achievement);
    }

    public static ActionQuestConfig GetSetConfig(QuestTab tab) =>
        tab == QuestTab.Daily ? ConfigManager.dailyQuestConfig : ConfigManager.weeklyQuestConfig;

    public bool HasNoti() =>
        GameData.Current.IsFeatureUnlocked(FeatureType.Quest)
        && (
            signInQuest.HasNoti()
            || dailyQuest.HasNoti(ConfigManager.dailyQuestConfig)
            || weeklyQuest.HasNoti(ConfigManager.weeklyQuestConfig)
            || achievement.HasNoti()
        );
}
