/*
 * Supplies the Exp ladder's play and blitz requests to LadderPopup.
 */
namespace Redoubt.Game.Features.Challenges;

public sealed class ExpChallengePopup()
    : LadderPopup(BattleMode.ExpChallenge, FormationType.ExpChallenge, nameof(ExpCStageItem))
{
    protected override bool RequestPlay(int stage, Action onSuccess) =>
        GameDataManager.data.RequestPlayExpChallenge(stage, onSuccess);

    protected override void OnChallengeBliztClick(int stage, INodePart button)
    {
        // The reward popup opens only if the command is accepted. Reading the reward without a
        // null check relies on the row hiding its blitz button when the stage has no blitz reward.
        if (GameDataManager.data.RequestBliztExpChallenge(stage))
            PopupClaimRewards.Create(RewardsData.FromDictionary(Ladder.Config.GetBliztReward(stage)!.Rewards));
    }
}
