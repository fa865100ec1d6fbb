namespace Redoubt.Model.Shop;

public sealed class DailyShopSlotData
{
    /// <summary>The offer's position in <see cref="DailyShopConfig.Slots"/>.</summary>
    public int index;

    /// <summary>Percent off the price.</summary>
    public int sale;
    public RewardsData rewards = new();
    public int numPurchased;

    /// <summary>Null when the table no longer has the offer.</summary>
    public DailyShopSlotConfig? GetConfig() => ConfigManager.shopConfig.DailyShop.Slots.ElementAtOrDefault(index);

    public int GetPurchasesLeft() => (GetConfig()?.PurchaseLimit ?? 0) - numPurchased;
}
