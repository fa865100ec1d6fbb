namespace Redoubt.Model.Shop;

public sealed class ShopConfig
{
    public GearShopConfig GearShop = new();
    public DailyShopConfig DailyShop = new();
    public ShopGemPackageConfig[] Gems = [];
    public ShopGoldPackageConfig[] GoldPacks = [];

    /// <summary>Offers of a single resource, by its id.</summary>
    public Dictionary<string, ShopGoldPackageConfig> Resources = [];
}
