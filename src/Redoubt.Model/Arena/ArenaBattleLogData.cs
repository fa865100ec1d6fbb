namespace Redoubt.Model.Arena;

/// <summary>One match as one of its two players saw it.</summary>
public sealed class ArenaBattleLogData
{
    public string opponentId = "";
    public string opponentName = "";

    /// <summary>The opponent's.</summary>
    public string avatar = "";
    public DateTimeData battleTime = new(DateTime.MinValue);

    /// <summary>The player's gain or loss.</summary>
    public int trophy;
    public bool isWin;

    /// <summary>The player's side.</summary>
    public int team;

    /// <summary>The opponent's.</summary>
    public long battlePoint;
    public string battleId = "";
    public int seasonId;
}
