/*
 * Claims one day of the sign-in cycle on the local profile and sends its index as the payload.
 */
namespace Redoubt.Game.Features.Quest.Commands;

public sealed class ClaimSignInQuestRewardCommand(int dayIdx) : ClaimCommand
{
    public override string FunctionName => "claimSignInQuestReward";

    public override bool Predict()
    {
        if (Profile.TryClaimSignInDay(dayIdx) is not { } rewards)
            return false;

        // The log counts days from 1, so index 0 is reported as day 1.
        Report("sign_in_reward_receive", "day", dayIdx + 1, "rewards", JsonOf(rewards));
        ReportCollected(rewards, "daily_signin");
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["dayIndex"] = dayIdx };
}
