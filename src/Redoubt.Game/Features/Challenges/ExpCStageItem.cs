/*
 * Gives the Exp ladder's rows their mode, colour and notices, keeping the inherited reward
 * display.
 */
namespace Redoubt.Game.Features.Challenges;

public sealed class ExpCStageItem()
    : ChallengeStageItem(BattleMode.ExpChallenge, Tone.Confirm, NotiType.ExpChallenge, NotiType.BlitzExpChallenge);
