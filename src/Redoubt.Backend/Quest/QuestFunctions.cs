/*
 * Pays for daily and weekly quests, their chests, achievements and sign-in days. Task and chest
 * claims reach their set through OpenQuests, which checks the feature, and Tab, which picks the
 * set. Sign-in days are claimed on the profile itself, so that function makes the feature check on
 * its own.
 */
namespace Redoubt.Backend.Quest;

static class QuestFunctions
{
    const Members Predicted = Members.Quest | Members.Wallet;

    [Function("claimDailyQuestReward")]
    static Reply ClaimTask(Call call) =>
        call.Verdict(
            OpenQuests(call).GetSet(Tab(call)).ClaimTaskReward(call.Enum<QuestTaskType>("questType")),
            Members.Quest
        );

    [Function("claimDailyQuestChest")]
    static Reply ClaimChests(Call call)
    {
        var tab = Tab(call);
        // One tab picks both the player's set and its config, so chests are judged by the rules of
        // the set they belong to.
        return call.Verdict(
            OpenQuests(call).GetSet(tab).ClaimChestsReward(QuestData.GetSetConfig(tab), call.Name),
            Predicted
        );
    }

    [Function("claimAchievementReward")]
    static Reply ClaimAchievement(Call call) =>
        call.Verdict(OpenQuests(call).achievement.ClaimTaskReward(call.Enum<QuestTaskType>("questType")), Predicted);

    [Function("claimSignInQuestReward")]
    static Reply ClaimSignInDay(Call call)
    {
        call.RequireUnlocked(FeatureType.Quest);
        return call.Verdict(call.Profile.TryClaimSignInDay(call.Int("dayIndex")), Predicted);
    }

    static QuestData OpenQuests(Call call)
    {
        call.RequireUnlocked(FeatureType.Quest);
        // The null-forgiving mark relies on an unlocked feature having its quest data, so the
        // check must stay ahead of it.
        return call.Profile.quest!;
    }

    /// <summary>
    /// Any text but the two set names throws, which ends the claim before anything is paid.
    /// </summary>
    static QuestTab Tab(Call call) =>
        call.Text("questTab") switch
        {
            QuestData.DailySetName => QuestTab.Daily,
            QuestData.WeeklySetName => QuestTab.Weekly,
            _ => throw new Refusal("\"questTab\" names no set of quests."),
        };
}
