/*
 * Claims one achievement's reward: Predict takes it from the local quest record, logs and
 * announces it, and the payload identifies the achievement by its type.
 */
namespace Redoubt.Game.Features.Quest.Commands;

public sealed class ClaimAchievementCommand(QuestTaskType type) : ClaimCommand
{
    public override string FunctionName => "claimAchievementReward";

    public override bool Predict()
    {
        // A missing quest record and a refused claim both give null, and nothing is logged or
        // shown.
        if (Profile.quest?.achievement.ClaimTaskReward(type) is not { } rewards)
            return false;

        Report(
            "achivement_reward_receive",
            "achivement_name",
            type.ToString(),
            "gem",
            rewards.Resources?.Values.FirstOrDefault() ?? 0
        );
        ReportCollected(rewards, $"achievement_{type}");
        ClaimAnnouncement.Show(rewards);
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["questType"] = type.ToString() };
}
