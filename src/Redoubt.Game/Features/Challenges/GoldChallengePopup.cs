/*
 * Supplies the Gold ladder's requests to LadderPopup. A blitz claims from the tapped button,
 * handing ClaimFromHere the request to run, where the Exp ladder opens a reward popup.
 */
namespace Redoubt.Game.Features.Challenges;

public sealed class GoldChallengePopup()
    : LadderPopup(BattleMode.GoldChallenge, FormationType.GoldChallenge, nameof(GoldCStageItem))
{
    protected override bool RequestPlay(int stage, Action onSuccess) =>
        GameDataManager.data.RequestPlayGoldChallenge(stage, onSuccess);

    protected override void OnChallengeBliztClick(int stage, INodePart button) =>
        button.ClaimFromHere(() => GameDataManager.data.RequestBliztGoldChallenge(stage));
}
