/*
 * Keeps a player's daily shop: the offers on show, the paid re-rolls and the ads watched. Update
 * zeroes the counts once refreshDate has passed, but neither draws offers nor moves the date; the
 * caller does both. RefreshSlot and GenerateDailyShopItems replace the offers and raise
 * OnDataChanged when done.
 */
namespace Redoubt.Model.Shop;

public sealed class DailyShopData
{
    public List<DailyShopSlotData> slots = [];

    /// <summary>Paid re-rolls used today.</summary>
    public int refreshTurn;
    public DateTimeData? refreshDate;
    public int adsWatched;

    public event Action? OnDataChanged;

    public void ClearSlots()
    {
        slots.Clear();
        OnDataChanged?.Invoke();
    }

    public void ResetNewDay()
    {
        refreshTurn = 0;
        adsWatched = 0;
    }

    public void OnAdsWatched()
    {
        adsWatched++;
        OnDataChanged?.Invoke();
    }

    public void OnSlotBought() => OnDataChanged?.Invoke();

    /// <summary>
    /// Takes over the other object's slot list itself, so both then share it.
    /// </summary>
    public void UpdateData(DailyShopData other)
    {
        refreshTurn = other.refreshTurn;
        refreshDate = other.refreshDate;
        slots = other.slots;
        adsWatched = other.adsWatched;
        OnDataChanged?.Invoke();
    }

    public DailyShopConfig config => ConfigManager.shopConfig.DailyShop;

    public int AdsLeft => config.adsSlot.PurchaseLimit - adsWatched;

    public long GetRefreshCost() => config.GetRefreshCost(refreshTurn);

    public bool IsRefreshLimited() => refreshTurn >= config.RefreshLimit;

    public bool HasNoti() => AdsLeft > 0;

    /// <summary>Resets the day's counts once the list has run out, and tells whether it has.</summary>
    public bool Update()
    {
        // A missing date counts as run out. Until refreshDate is set to a later time, another call
        // resets the counts again.
        if (refreshDate is not null && GameData.Now < refreshDate)
            return false;

        ResetNewDay();
        return true;
    }

    /// <summary>
    /// Checks neither limit nor price, so ask IsRefreshLimited and GetRefreshCost first: the
    /// increment already moves the price on to the next turn.
    /// </summary>
    public void RefreshSlot()
    {
        refreshTurn++;
        GenerateDailyShopItems();
    }

    public void GenerateDailyShopItems()
    {
        var offersKeys = GameData.Current.IsFeatureUnlocked(FeatureType.Gear);
        // Positions are attached before filtering, because a slot must store its place in the full
        // table. If the first of three offers holds a key and gear is locked, drawing candidate 0
        // stores index 1.
        var candidates = config.Slots.Index().Where(offer => offersKeys || !HoldsKey(offer.Item)).ToList();
        var weights = candidates.ConvertAll(offer => offer.Item.Chance);

        slots.Clear();
        foreach (var drawn in RandomUtils.GetRandomIndexsInList(weights, Math.Min(config.SlotsCount, candidates.Count)))
        {
            var (index, offer) = candidates[drawn];
            slots.Add(new() { index = index, rewards = RewardsData.FromDictionary(offer.Items) });
        }

        OnDataChanged?.Invoke();
    }

    static bool HoldsKey(DailyShopSlotConfig offer) =>
        offer.Items.ContainsKey(ResourcesData.KeyFine) || offer.Items.ContainsKey(ResourcesData.KeyGold);
}
