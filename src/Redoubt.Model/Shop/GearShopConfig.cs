namespace Redoubt.Model.Shop;

public sealed class GearShopConfig
{
    /// <summary>An ad always opens the first chest.</summary>
    public const int AdsChestIndex = 0;

    /// <summary>The most chests that one purchase opens.</summary>
    public const int MaxOpenCount = 10;

    public GearChestConfig[] Chests = [];
    public int adsPerDay;
}
