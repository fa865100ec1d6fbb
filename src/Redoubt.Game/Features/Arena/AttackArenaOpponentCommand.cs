namespace Redoubt.Game.Features.Arena;

/// <summary>Asks for a match. The ticket is not spent here: the reply's wallet carries that.</summary>
/// <param name="onCompleted">Called only with a match, while the loading popup is still up.</param>
public sealed class AttackArenaOpponentCommand(
    string opponentId,
    List<SquadSlotData> slots,
    Action<AttackArenaOpponentResponse>? onCompleted
) : GameCommand<AttackArenaOpponentResponse>
{
    public override string FunctionName => "attackArenaOpponent";

    public override bool Predict() => Profile.resources.IsEnough(ConfigManager.pvpConfig.ticket, notice: false);

    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["opponentId"] = opponentId, ["slots"] = GameJson.WritePayload(slots) };

    protected override void OnSettled(AttackArenaOpponentResponse response)
    {
        if (response is { success: not false, pvp: not null })
        {
            onCompleted?.Invoke(response);
            return;
        }

        PopupLoading.Fadeout();
        if (response.gameData is null)
            ArenaRequests.ToastTimeout();
    }
}
