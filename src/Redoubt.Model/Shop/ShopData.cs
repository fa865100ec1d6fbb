/*
 * Counts what was bought and claimed today by resource name, and clears the counts when the day
 * turns. The setters and UpdateData finish by raising OnDataChanged, so listeners see the finished
 * state. Update must be called for a new day to take effect.
 */
namespace Redoubt.Model.Shop;

/// <summary>Today's purchases and ad claims of single resources.</summary>
public sealed class ShopData
{
    public int openChestCount;
    public Dictionary<string, int> packsPurchased = [];
    public Dictionary<string, int> packsAdsRewarded = [];
    public DateTimeData? refreshDate;

    public event Action? OnDataChanged;

    public int GetNumPurchased(string name) => packsPurchased.GetValueOrDefault(name);

    public int GetNumAdsRewarded(string name) => packsAdsRewarded.GetValueOrDefault(name);

    public void AddNumPurchased(string name, int add) => SetNumPurchased(name, GetNumPurchased(name) + add);

    public void SetNumPurchased(string name, int count)
    {
        packsPurchased[name] = count;
        NoticeDataChanged();
    }

    public void AddNumAdsRewarded(string name, int add)
    {
        packsAdsRewarded[name] = GetNumAdsRewarded(name) + add;
        NoticeDataChanged();
    }

    public void NoticeDataChanged() => OnDataChanged?.Invoke();

    /// <summary>
    /// The dictionaries are taken over, not copied, so later counts also show in the other object.
    /// </summary>
    public void UpdateData(ShopData other)
    {
        openChestCount = other.openChestCount;
        packsPurchased = other.packsPurchased;
        packsAdsRewarded = other.packsAdsRewarded;
        refreshDate = other.refreshDate;
        NoticeDataChanged();
    }

    public void Update()
    {
        // Without a date nothing is cleared and none is set; the first date has to come from
        // outside this method.
        if (refreshDate is null || GameData.Now < refreshDate)
            return;

        refreshDate = new(GameData.NextDate);
        packsPurchased.Clear();
        packsAdsRewarded.Clear();
        NoticeDataChanged();
    }
}
