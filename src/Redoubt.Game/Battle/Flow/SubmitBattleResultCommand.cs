using Newtonsoft.Json;

namespace Redoubt.Game.Battle.Flow;

/// <summary>Tells the backend how a battle went. Nothing is predicted: the rewards are the backend's to work out.</summary>
public sealed class SubmitBattleResultCommand(
    BattleMode mode,
    int chapter,
    BattleData battleData,
    Action<SubmitBattleResultResponse>? onCompleted
) : GameCommand<SubmitBattleResultResponse>
{
    public const string Name = "submitBattleResult";

    public override string FunctionName => Name;
    public bool isWin { get; } = battleData.isWin;
    public float elapsedSeconds { get; } = battleData.duration;

    // An arena round that came late would count as the series' next one, so only other results wait out an outage.
    protected override Delivery Delivery => mode == BattleMode.PvP ? Delivery.Once : Delivery.KeptUntilAnswered;

    protected override Dictionary<string, object?> BuildPayload() =>
        new()
        {
            ["battleId"] = battleData.pvp?.id ?? "",
            ["mode"] = (int)mode,
            ["chapter"] = chapter,
            ["isWin"] = isWin,
            ["exp"] = battleData.expTotal,
            ["wave"] = battleData.currentWave,
            ["isCheat"] = battleData.isCheat,
            ["submitData"] = JsonConvert.SerializeObject(battleData.GetSubmitData()),
        };

    protected override void OnSettled(SubmitBattleResultResponse response)
    {
        if (response.verify is { isValid: true })
            Log.Info("[submitBattleResult] verify OK");
        else if (response.verify?.reasons is { } reasons)
            Log.Error($"[submitBattleResult] verify FAILED ({reasons.Count} lý do):\n- {string.Join("\n- ", reasons)}");

        if (response.pvpBattle is { } match)
            battleData.pvp?.UpdateResult(match);
        onCompleted?.Invoke(response);
    }
}

public static class BattleRequests
{
    /// <summary><paramref name="onCompleted"/> runs once: with the reply, or with a lost one when none can come.</summary>
    public static bool RequestSubmitBattleResult(
        this GameData _,
        BattleMode mode,
        int chapter,
        BattleData battleData,
        Action<SubmitBattleResultResponse>? onCompleted
    )
    {
        var isCompleted = false;
        void Complete(SubmitBattleResultResponse reply)
        {
            if (isCompleted)
                return;
            isCompleted = true;
            onCompleted?.Invoke(reply);
        }

        // A command that failed to go out, or waited past the dispatcher's limit, settles without its reply; the battle
        // that waits for one must end all the same.
        return CommandDispatcher.RunWatched(
            new SubmitBattleResultCommand(mode, chapter, battleData, Complete),
            _ => Complete(new() { success = false })
        );
    }
}
