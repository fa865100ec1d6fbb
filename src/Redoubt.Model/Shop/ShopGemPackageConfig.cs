/*
 * One gem package as table data: price, rewards by resource and bonus.
 */
namespace Redoubt.Model.Shop;

public sealed class ShopGemPackageConfig
{
    public float Price;
    public Dictionary<string, long> Rewards = [];
    public long Bonus;
}
