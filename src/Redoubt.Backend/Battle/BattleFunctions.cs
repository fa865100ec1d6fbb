using Redoubt.Backend.Arena;
using Redoubt.Backend.Campaign;

namespace Redoubt.Backend.Battle;

static class BattleFunctions
{
    const int FirstChapter = 1;

    /// <summary>More revives or rerolls than any battle has room for.</summary>
    const int MostPurchases = 100;

    [Function("submitBattleResult", BareRefusal = true)]
    static Reply SubmitResult(Call call)
    {
        call.Require(call.IsDevelopment || !call.Bool("isCheat"), "Cheats are off.");
        var (mode, isWin) = (call.Enum<BattleMode>("mode"), call.Bool("isWin"));
        var summary = call.Json<BattleSubmitData>("submitData");
        if (mode == BattleMode.PvP)
            return ArenaMatches.SubmitRound(call, call.Text("battleId"), isWin, summary);
        if (mode == BattleMode.Trial)
            return call.Done(Members.Wallet);

        var (profile, chapter) = (call.Profile, call.Int("chapter", min: 1));
        var isScripted =
            mode == BattleMode.Campaign && chapter == FirstChapter && profile.campaign.bestChapter == FirstChapter;
        call.Require(call.Notes<OpenPlay>().TryClose(mode, chapter) || isScripted, "That battle was not begun.");
        call.Require(
            new[] { summary.relicRevive, summary.gemRevive, summary.gemReroll }.All(count =>
                count is >= 0 and <= MostPurchases
            ),
            "The purchases are out of range."
        );

        var result = new BattleResult(profile, mode, chapter, isWin, call.Int("wave"), call.Long("exp"), summary);
        var rewards = result.Settle();
        return call.Done(Members.Wallet).WithRewards(rewards).With("verify", result.Verdict);
    }
}
