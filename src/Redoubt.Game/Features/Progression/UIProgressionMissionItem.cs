/*
 * Binds one rank mission to the shared task row: SetMission takes the count and claimed state from
 * the profile, and the row's Claim button sends the mission's index back.
 */
namespace Redoubt.Game.Features.Progression;

public sealed class UIProgressionMissionItem : TaskRow
{
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 1, cellSize: 124);
    int index;

    public void SetMission(int missionIdx, ProgressionMissionConfig mission)
    {
        var progression = GameDataManager.data.progression!;
        // Kept for RequestClaim, so the row claims the mission it showed last.
        index = missionIdx;
        rewardsContainer.SetRewards(mission.rewards);
        Show(
            mission.type,
            "QuestTaskDesc_",
            progression.GetMissionCount(mission.type),
            mission.required,
            progression.CheckMissionClaimed(index)
        );
    }

    protected override INodePart BuildPrize() => rewardsContainer;

    protected override bool RequestClaim() => GameDataManager.data.RequestClaimProgressionMissionReward(index);
}
