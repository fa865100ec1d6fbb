/*
 * Lets the quest screens claim through GameData: each method wraps its arguments in a command and
 * returns the dispatcher's answer.
 */
namespace Redoubt.Game.Features.Quest.Commands;

public static class QuestRequests
{
    extension(GameData data)
    {
        // An achievement is found by type alone; other tasks also need their tab to pick the set.
        public bool RequestClaimQuestTaskReward(QuestTaskData taskData) =>
            CommandDispatcher.Run(
                taskData.tab == QuestTab.Achievement
                    ? new ClaimAchievementCommand(taskData.type)
                    : new ClaimQuestTaskCommand(taskData.tab, taskData.type)
            );

        public bool RequestClaimQuestChestsReward(QuestTab questTab) =>
            CommandDispatcher.Run(new ClaimQuestChestCommand(questTab));

        public bool RequestClaimSignInQuestReward(int dayIdx) =>
            CommandDispatcher.Run(new ClaimSignInQuestRewardCommand(dayIdx));
    }
}
