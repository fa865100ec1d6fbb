namespace Redoubt.Model.Squad;

public sealed class HeroUpgradeConfig
{
    /// <summary>By resource, the price of leaving level 1, 2, 3...</summary>
    public Dictionary<string, long[]> UpgradeCost = [];
    public int MaxLevel;

    /// <summary>How far a position may run ahead of the lowest one.</summary>
    public int DeltaLevel = 10;
    public List<HeroCapLevelByStarConfig> CapLevelByStar = [];

    public Dictionary<string, long> GetUpgradeCost(int level) =>
        UpgradeCost.ToDictionary(prices => prices.Key, prices => prices.Value[level - 1]);
}
