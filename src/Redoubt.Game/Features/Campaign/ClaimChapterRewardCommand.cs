/*
 * Claims the next chapter milestone through the profile, then reports its stage and zone; with
 * none to claim it reports nothing.
 */
namespace Redoubt.Game.Features.Campaign;

public sealed class ClaimChapterRewardCommand : ClaimCommand
{
    public override string FunctionName => "claimChapterReward";

    public override bool Predict()
    {
        if (Profile.TryClaimChapterReward() is not { } milestone)
            return false;

        Report("claim_achievent_reward", "reward_chapter", milestone.Stage, "reward_wave", milestone.Zone);
        return true;
    }
}
