/*
 * Claims the patrol stash: Predict refuses when nothing is claimable or a claim popup is already
 * open, and OnSettled reports the claim once the reply succeeds.
 */
namespace Redoubt.Game.Features.Patrol;

/// <summary>Shows the stash at once; the reply credits it.</summary>
public sealed class ClaimPatrolRewardsCommand : ClaimCommand
{
    int minsAtClaim;

    public override string FunctionName => "claimPatrolRewards";

    public override bool Predict()
    {
        if (!Profile.patrol.IsClaimable() || UIManager.instance.GetActivedPopup<PopupClaimRewards>() is not null)
            return false;

        // Kept for the report, because the patrol may have moved on by the time of the reply; 1.75
        // hours gives 105.
        minsAtClaim = (int)(Profile.patrol.hour * TimeSpan.MinutesPerHour);
        PopupClaimRewards.Create(Profile.patrol.rewards);
        return true;
    }

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (!response.Succeeded)
            return;

        Report("collect_afk_reward", "idletime", minsAtClaim);
        ReportCollected(response.rewards, "patrol_claim_btn");
    }
}
