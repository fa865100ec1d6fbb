using Redoubt.Backend.Arena;

namespace Redoubt.Backend.Battle;

static class BattleFunctions
{
    [Function("submitBattleResult", BareRefusal = true)]
    static Reply SubmitResult(Call call)
    {
        call.Require(call.IsDevelopment || !call.Bool("isCheat"), "Cheats are off.");
        var summary = call.Json<BattleSubmitData>("submitData");
        if (call.Enum<BattleMode>("mode") == BattleMode.PvP)
            return ArenaMatches.SubmitRound(call, call.Text("battleId"), call.Bool("isWin"), summary);

        // PENDING(BattleManager): the campaign, the challenges and the trial
        return call.Refused();
    }
}
