namespace Redoubt.Model.Packs;

public sealed class IAPPackConfig
{
    public string productID = "";
    public ProductType productType;

    /// <summary>The reference price; a discount pack without one is paid with an ad.</summary>
    public float price;

    /// <summary>Purchases allowed in one discount period.</summary>
    public int maxBuyTime = 1;
    public Dictionary<string, long> reward = [];

    /// <summary>The starter pack's rewards, by day.</summary>
    public List<Dictionary<string, long>> rewards = [];

    /// <summary>The percent on the sale tag.</summary>
    public int saleValue;

    /// <summary>The best chapter from which the server offers a starter or chapter pack.</summary>
    public int unlockChapter;
}
