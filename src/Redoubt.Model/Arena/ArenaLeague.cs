namespace Redoubt.Model.Arena;

/// <summary>One group of players who are ranked against each other for a season.</summary>
public sealed class ArenaLeague
{
    public string id = "";
    public string league = "";
    public int bucket;
    public int count;
    public int capacity;
    public double battlePoint;
    public DateTime updateTime;
}
