namespace Redoubt.Model.Shop;

/// <summary>A gold pack or the offer of a single resource. A daily limit of 0 means no limit.</summary>
public sealed class ShopGoldPackageConfig
{
    public Dictionary<string, long> Rewards = [];

    /// <summary>Null when the offer can only be had for an ad.</summary>
    public Dictionary<string, long>? Cost;
    public int purchaseLimit;
    public Dictionary<string, long>? AdsRewards;
    public int AdsLimit;

    public bool IsPurchaseLimited(int purchased) => purchaseLimit > 0 && purchased >= purchaseLimit;

    public bool IsAdsLimited(int watched) => AdsLimit > 0 && watched >= AdsLimit;
}
