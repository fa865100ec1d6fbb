/*
 * Keeps a player's gear chests by index and the ads watched today, raising OnDataChanged when an
 * ad is counted or the data is replaced.
 */
namespace Redoubt.Model.Shop;

public sealed class GearShopData
{
    public Dictionary<int, GearChestData> chests = [];
    public int adsWatched;
    public DateTimeData refreshDate = new(DateTime.MinValue);

    public event Action? OnDataChanged;

    public GearChestData GetChest(int index)
    {
        // A new chest is stored before it is returned, so the caller's changes to it are kept.
        if (!chests.TryGetValue(index, out var chest))
            chests[index] = chest = new();
        return chest;
    }

    public void OnAdsWatched()
    {
        adsWatched++;
        OnDataChanged?.Invoke();
    }

    public void UpdateData(GearShopData other)
    {
        adsWatched = other.adsWatched;
        refreshDate = other.refreshDate;
        chests = other.chests;
        OnDataChanged?.Invoke();
    }

    public int AdsLeft => ConfigManager.shopConfig.GearShop.adsPerDay - adsWatched;

    /// <summary>
    /// Raises no event, so the caller must tell listeners itself.
    /// </summary>
    public void ResetNewDay()
    {
        adsWatched = 0;
        refreshDate = new(GameData.NextDate);
    }
}
