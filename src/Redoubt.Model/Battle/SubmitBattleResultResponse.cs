namespace Redoubt.Model.Battle;

public sealed class SubmitBattleResultResponse : FunctionResponseBase
{
    public VerifyLogData? verify;

    /// <summary>The backend's state of the arena match, after this round.</summary>
    public PvpBattleData? pvpBattle;
}
