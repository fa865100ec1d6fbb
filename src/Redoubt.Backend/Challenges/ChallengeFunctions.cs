/*
 * Runs the experience and gold challenges, each of which can be fought or blitzed. The four entry
 * points only fix the mode, then share Play or Blitz. Play records an open play to be closed later
 * by mode and stage, while Blitz takes its rewards at once and opens none.
 */
namespace Redoubt.Backend.Challenges;

static class ChallengeFunctions
{
    const Members Energy = Members.Wallet | Members.EnergyRegenDate;

    [Function("playExpChallenge")]
    static Reply PlayExp(Call call) => Play(call, BattleMode.ExpChallenge);

    [Function("playGoldChallenge")]
    static Reply PlayGold(Call call) => Play(call, BattleMode.GoldChallenge);

    [Function("bliztExpChallenge")]
    static Reply BlitzExp(Call call) => Blitz(call, BattleMode.ExpChallenge, Members.ExpChallenge);

    [Function("bliztGoldChallenge")]
    static Reply BlitzGold(Call call) => Blitz(call, BattleMode.GoldChallenge, Members.GoldChallenge);

    static Reply Play(Call call, BattleMode mode)
    {
        var profile = call.Profile;
        var ladder = profile.GetChallenge(mode);
        // The ladder is fetched first because its stage count is the upper bound: stages run from
        // 1 to that count.
        var stage = call.Int("stage", 1, ladder.GetStageCount());
        call.RequireUnlocked(ladder.Feature);
        // The order matters: the first failure ends the test, so TryPlayChallenge runs only once
        // the win limit and the squad have passed.
        if (
            ladder.IsDailyWinLimit()
            || !profile.CheckSquadHeroRequired(ladder.squadRequired)
            || !profile.TryPlayChallenge(mode, stage)
        )
            return call.Refused(Energy);

        profile.CountAction(PlayCounter(mode));
        call.Notes<OpenPlay>().Open(call.RequestId, mode, stage, call.Now);
        return call.Done(Energy);
    }

    // A blitz counts as a play, so that the quests stay within reach of one who has cleared the ladder.
    static Reply Blitz(Call call, BattleMode mode, Members ladder)
    {
        call.RequireUnlocked(call.Profile.GetChallenge(mode).Feature);
        var rewards = call.Profile.TryBliztChallenge(mode, call.Int("stage"));
        call.Profile.CountAction(PlayCounter(mode));
        return call.Verdict(rewards, Energy | ladder);
    }

    /// <summary>
    /// Every mode but GoldChallenge counts as an experience play, so a third challenge would need
    /// its own case here.
    /// </summary>
    static QuestTaskType PlayCounter(BattleMode mode) =>
        mode == BattleMode.GoldChallenge ? QuestTaskType.PlayGoldChallenge : QuestTaskType.PlayEXPChallenge;
}
