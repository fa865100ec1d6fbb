using Redoubt.Backend.Arena;
using Redoubt.Backend.Campaign;

namespace Redoubt.Backend.Battle;

static class BattleFunctions
{
    /// <summary>More revives or rerolls than any battle has room for.</summary>
    const int MostPurchases = 100;

    [Function("submitBattleResult", BareRefusal = true)]
    static Reply SubmitResult(Call call)
    {
        // Refused here, a paid result resent after its reply was pruned told the player that it had not counted.
        var plays = call.Notes<OpenPlay>();
        if (plays.ClosedBy(call.RequestId) is { } closed)
            return AlreadyCounted(call, closed);

        call.Require(call.IsDevelopment || !call.Bool("isCheat"), "Cheats are off.");
        var (mode, isWin) = (call.Enum<BattleMode>("mode"), call.Bool("isWin"));
        var summary = call.Json<BattleSubmitData>("submitData");
        if (mode == BattleMode.PvP)
            return ArenaMatches.SubmitRound(call, call.Text("battleId"), isWin, summary);
        if (mode == BattleMode.Trial)
            return call.Done(Members.Wallet);

        var (profile, chapter) = (call.Profile, call.Int("chapter", min: 1));
        var play = plays.TryClose(mode, chapter);
        // An account stored before the backend opened the first battle itself takes its first result as that battle.
        var isOldFirstBattle =
            play is null
            && mode == BattleMode.Campaign
            && chapter == CampaignFunctions.FirstChapter
            && profile.campaign.playCount == 0;
        call.Require(play is not null || isOldFirstBattle, "That battle was not begun.");
        call.Require(
            new[] { summary.relicRevive, summary.gemRevive, summary.gemReroll }.All(count =>
                count is >= 0 and <= MostPurchases
            ),
            "The purchases are out of range."
        );

        var result = new BattleResult(profile, mode, chapter, isWin, call.Int("wave"), call.Long("exp"), summary)
        {
            // A device whose line was down from its first start plays that battle before the account exists, and a win
            // sent as soon as the account was made was weighed as seconds of battle and paid as a defeat. Any new account
            // can play it for the same pay, so its map's own end bounds it.
            SinceBegun = play is { isAccountsFirst: false, began: { } began } ? call.Now - began : null,
        };
        var rewards = result.Settle();
        plays.Remember(new(call.RequestId, rewards, result.Verdict));
        return call.Done(Members.Wallet).WithRewards(rewards).With("verify", result.Verdict);
    }

    /// <summary>
    /// What the first reply showed, with the profile as it stands now: a whole stored reply would bring back records
    /// that the player has changed since.
    /// </summary>
    static Reply AlreadyCounted(Call call, ClosedPlay closed) =>
        call.Done(Members.All).WithRewards(closed.rewards).With("verify", closed.verify);
}
