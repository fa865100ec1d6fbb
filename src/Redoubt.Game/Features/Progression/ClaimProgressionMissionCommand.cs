/*
 * Claims one progression mission in two steps. Predict takes the rewards from the local profile,
 * reports them and shows them without waiting; OnSettled asks for the rank-up after a successful
 * reply.
 */
using Redoubt.Game.Features.Quest.Commands;

namespace Redoubt.Game.Features.Progression;

public sealed class ClaimProgressionMissionCommand(int missionIdx) : ClaimCommand
{
    public override string FunctionName => "claimProgressionMission";

    public override bool Predict()
    {
        // Null means the mission could not be claimed, so nothing is reported or shown.
        if (Profile.TryClaimProgressionMission(missionIdx) is not { } rewards)
            return false;

        Report("claim_progression_mission_reward", "mission", missionIdx, "rewards", JsonOf(rewards));
        ReportCollected(rewards, "progression_mission");
        ClaimAnnouncement.Show(rewards);
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["missionIdx"] = missionIdx };

    // Asked for any sooner, the rank-up could reach the server before the rank's last claim and be refused.
    protected override void OnSettled(FunctionResponseBase response)
    {
        if (response.Succeeded)
            Profile.RequestProgressionRankUp();
    }
}
