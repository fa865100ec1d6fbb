namespace Redoubt.Model.Arena;

/// <summary>Where a member stood when a season ended.</summary>
public sealed class ArenaSeasonResultData
{
    public bool rewardClaimed;
    public int rank;
    public int trophy;
}
