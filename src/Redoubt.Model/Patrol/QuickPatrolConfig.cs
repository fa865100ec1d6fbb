namespace Redoubt.Model.Patrol;

/// <summary>Patrol hours bought at once with energy, gems or an ad.</summary>
public sealed class QuickPatrolConfig
{
    public Dictionary<string, long> Cost = [];

    /// <summary>The price of the day's first, second... gem patrol; later ones cost as much as the last.</summary>
    public List<Dictionary<string, long>> gemCost = [];
    public int LimitPerDay;
    public int RewardH;
    public int GemRewardH;
    public int AdsLimitPerDay;
    public int GemLimitPerDay;

    public Dictionary<string, long> GetGemCost(int bought) => gemCost[Math.Min(bought, gemCost.Count - 1)];
}
