/*
 * Claims the chests that are due in the daily or weekly set, then logs and announces the combined
 * rewards.
 */
namespace Redoubt.Game.Features.Quest.Commands;

public sealed class ClaimQuestChestCommand(QuestTab tab) : QuestSetCommand(tab)
{
    public override string FunctionName => "claimDailyQuestChest";

    public override bool Predict()
    {
        var claimLog = IsDaily ? "daily_quest_reward_receive" : "weekly_quest_reward_receive";
        if (Set?.ClaimChestsReward(Config, claimLog) is not { } rewards)
            return false;

        // claimedChest counts claimed chests and is read after the claim: at 3, index 2 is the
        // last one opened.
        Report(claimLog, "point", Config.chests[Set.claimedChest - 1].pointRequired, "rewards", JsonOf(rewards));
        ReportCollected(rewards, claimLog);
        ClaimAnnouncement.Show(rewards);
        return true;
    }
}
