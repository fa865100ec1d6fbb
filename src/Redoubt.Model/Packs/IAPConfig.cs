namespace Redoubt.Model.Packs;

/// <summary>The catalogue of everything that the store sells.</summary>
public sealed class IAPConfig
{
    public Dictionary<string, IAPPackConfig> packs = [];

    /// <summary>The lengths of the daily, weekly and monthly discount periods.</summary>
    public List<int> discountShopRefreshDays = [];

    public void Init()
    {
        foreach (var (productId, pack) in packs)
            pack.productID = productId;
    }

    public IAPPackConfig? GetPackConfig(string productId) => packs.GetValueOrDefault(productId);

    public float GetPackPrice(string productId) => packs[productId].price;

    public List<IAPPackConfig> GetPacksConfigByType(string prefix) =>
        [.. packs.Values.Where(pack => pack.productID.StartsWith(prefix, StringComparison.Ordinal))];
}
