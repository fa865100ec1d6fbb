using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Shell;

/// <summary>
/// What the home screen says when a battle's result that waited on this device has been paid: which battle, and what it
/// brought, such as "Chapter 1 won: 446 Gold, 297 Hero EXP". Only "has reached the server" once left the player looking
/// for a victory that never showed.
/// </summary>
public static class KeptResultNotice
{
    const string SubmitFunction = "submitBattleResult";

    public static string For(KeptRequest kept, SubmitBattleResultResponse reply)
    {
        if (kept.name != SubmitFunction || Battle(kept.body, reply.verify) is not { } battle)
            return Texts.Get("battle_result_delivered_msg");

        var paid = Paid(reply.rewards);
        return paid.Length > 0
            ? Texts.Format("battle_result_paid_msg", battle, paid)
            : Texts.Format("battle_result_counted_msg", battle);
    }

    /// <summary>"Chapter 2 won", "Gold Challenge, stage 3 lost"; null for a payload that says too little.</summary>
    /// <param name="verify">The backend's verdict: a win whose "isWin" it doubted was paid as a defeat.</param>
    static string? Battle(string body, VerifyLogData? verify)
    {
        var payload = GameJson.ParseObject(body);
        if (payload["mode"] is not JValue { Type: JTokenType.Integer } mode || payload["isWin"] is not JValue isWin)
            return null;

        var stage = (int?)payload["chapter"] ?? 0;
        var name = (BattleMode)(int)mode switch
        {
            BattleMode.Campaign => Texts.Format("home_chapter", stage),
            BattleMode.ExpChallenge or BattleMode.GoldChallenge => Texts.Format(
                "battle_result_stage",
                Texts.Get("challenge_name_" + (BattleMode)(int)mode),
                stage
            ),
            BattleMode.Trial => Texts.Get("TrialTxt"),
            _ => null,
        };
        // Told from what the device sent, a win that the backend paid as a defeat was still said to be won.
        var isWon = (bool)isWin && verify?.reasons.Exists(reason => reason.StartsWith("isWin:")) != true;
        return name is null ? null : Texts.Format(isWon ? "battle_result_won" : "battle_result_lost", name);
    }

    /// <summary>Player experience is left out: the level bar shows it.</summary>
    static string Paid(RewardsData? rewards)
    {
        var resources = (rewards?.Resources ?? [])
            .Where(pair => pair.Value > 0 && pair.Key != ResourcesData.Exp)
            .Select(pair => $"{GUIUtils.FormatMoney(pair.Value)} {GUIUtils.GetResouceName(pair.Key)}");
        var gears = (rewards?.Gears ?? []).Select(gear => GUIUtils.GetGearDisplayName(gear.name));
        return string.Join(", ", resources.Concat(gears));
    }
}
