namespace Redoubt.Model.Packs;

/// <summary>What has been bought in the running daily, weekly or monthly discount period.</summary>
public sealed class DiscountShopData
{
    public const string Daily = "daily";
    public const string Weekly = "weekly";
    public const string Monthly = "monthly";

    /// <summary>In the order of <see cref="IAPConfig.discountShopRefreshDays"/>.</summary>
    public static readonly IReadOnlyList<string> Periods = [Daily, Weekly, Monthly];

    public List<DiscountShopPackData> packs = [];
    public DateTimeData? refreshDate;

    public event Action? OnDataChanged;

    /// <summary>Whether the period's ad deal, the product with a 0 in its id, is still to be had.</summary>
    public bool HasNoti() => !packs.Exists(static pack => pack.productID.Contains('0'));

    public void UpdateData(DiscountShopData other)
    {
        refreshDate = other.refreshDate;
        OnDataChanged?.Invoke();
    }

    public DiscountShopPackData AddPack(string productId)
    {
        var pack = new DiscountShopPackData { productID = productId, unlockDate = new(GameData.Now) };
        packs.Add(pack);
        OnDataChanged?.Invoke();
        return pack;
    }

    public void Update(int days)
    {
        if (refreshDate is null || GameData.Now >= refreshDate)
            Refresh(days);
    }

    public void Refresh(int days)
    {
        refreshDate = new(GameData.Now.AddDays(days));
        packs.Clear();
        OnDataChanged?.Invoke();
    }
}
