/*
 * Carries the answers to arena requests, each class adding its own payload to
 * FunctionResponseBase. The payload fields are nullable and start out as null, so a reader has to
 * check them before use.
 */
namespace Redoubt.Model.Arena;

public sealed class GetArenaInfoResponse : FunctionResponseBase
{
    public ArenaSeasonResultData? lastResult;
}

public sealed class PreviewArenaOpponentResponse : FunctionResponseBase
{
    public string? opponentId;
    public GameData? opponent;
}

public sealed class AttackArenaOpponentResponse : FunctionResponseBase
{
    public string? opponentId;
    public PvpBattleData? pvp;
}

public sealed class GetArenaBattleLogsResponse : FunctionResponseBase
{
    /// <summary>Newest first.</summary>
    public List<ArenaBattleLogData>? battleLogs;
}

public sealed class ViewArenaBattleLogResponse : FunctionResponseBase
{
    /// <summary>With the viewer's side first.</summary>
    public BattleStatsData? battleStats;
}
