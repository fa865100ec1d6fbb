namespace Redoubt.Model.Patrol;

public sealed class PartrolPoolConfig
{
    /// <summary>The hourly amount, by chapter.</summary>
    public float[] ValuePerH = [];
    public string[] Rewards = [];
    public float[]? Chances;
}
