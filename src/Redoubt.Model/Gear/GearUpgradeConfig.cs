namespace Redoubt.Model.Gear;

public sealed class GearUpgradeConfig
{
    /// <summary>By slot and resource, the price of leaving level 1, 2, 3...</summary>
    public Dictionary<GearSlotType, Dictionary<string, long[]>> UpgradeCost = [];
    public int SlotLevelMax;

    /// <summary>By rarity: the lowest roll, the reference that gives the table's values, the highest roll.</summary>
    public Dictionary<Rarity, int[]> Rating = [];

    /// <summary>A rarity without a row cannot be salvaged.</summary>
    public Dictionary<Rarity, Dictionary<string, long>> SalvageRewards = [];

    public Dictionary<string, long> GetUpgradeCost(GearSlotType type, int level) =>
        UpgradeCost[type].ToDictionary(prices => prices.Key, prices => prices.Value[level - 1]);
}
