/*
 * Offers the two ladders as a pair of items, which Build places in the dialog and OnCreate binds
 * to their modes. The second argument of each Init follows the item's position in the array.
 */
namespace Redoubt.Game.Features.Challenges;

/// <summary>Lets the player choose a ladder.</summary>
public sealed class ChallengesPopup : UIPopupBase
{
    readonly ChallengeModeItem[] modeItemsList = [Kit.Make<ChallengeModeItem>(), Kit.Make<ChallengeModeItem>()];

    public static ChallengesPopup? instance => UIManager.instance.GetActivedPopup<ChallengesPopup>();

    public static ChallengesPopup Create() => UIManager.instance.CreatePopup<ChallengesPopup>();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        modeItemsList[0].Init(BattleMode.ExpChallenge, 0);
        modeItemsList[1].Init(BattleMode.GoldChallenge, 1);
    }

    protected override INodePart Build() => Kit.Dialog("challenges_title", [.. modeItemsList]);
}
