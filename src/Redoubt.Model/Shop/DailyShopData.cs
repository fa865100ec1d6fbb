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

    public void UpdateData(DailyShopData other)
    {
        refreshTurn = other.refreshTurn;
        refreshDate = other.refreshDate;
        slots = other.slots;
        adsWatched = other.adsWatched;
        OnDataChanged?.Invoke();
    }
}
