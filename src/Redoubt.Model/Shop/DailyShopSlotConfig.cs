namespace Redoubt.Model.Shop;

public sealed class DailyShopSlotConfig
{
    public Dictionary<string, long> Cost = [];
    public Dictionary<string, long> Items = [];
    public Rarity Rarity;
    public int PurchaseLimit;
    public float Chance = 1;

    /// <summary>The price with <paramref name="sale"/> percent off; halves go to the even amount.</summary>
    public Dictionary<string, long> GetCost(int sale) =>
        Cost.ToDictionary(cost => cost.Key, cost => (long)MathF.Round((1 - sale / 100f) * cost.Value));
}
