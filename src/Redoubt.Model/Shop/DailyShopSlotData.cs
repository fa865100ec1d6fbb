namespace Redoubt.Model.Shop;

public sealed class DailyShopSlotData
{
    /// <summary>The offer's position in <see cref="DailyShopConfig.Slots"/>.</summary>
    public int index;

    /// <summary>Percent off the price.</summary>
    public int sale;
    public RewardsData rewards = new();
    public int numPurchased;
}
