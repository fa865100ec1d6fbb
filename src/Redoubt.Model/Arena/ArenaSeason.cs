namespace Redoubt.Model.Arena;

public sealed class ArenaSeason
{
    public int seasonId;
    public DateTime startAt;
    public DateTime endAt;

    /// <summary>Attacks are closed from here to the end.</summary>
    public DateTime lockAt;
}
