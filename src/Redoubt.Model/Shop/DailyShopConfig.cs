namespace Redoubt.Model.Shop;

public sealed class DailyShopConfig
{
    public DailyShopSlotConfig[] Slots = [];
    public int SlotsCount;

    /// <summary>Gems for the day's first, second... re-roll; later ones cost as much as the last.</summary>
    public long[] RefreshCost = [];
    public int RefreshLimit;
    public DailyShopSlotConfig adsSlot = new();

    public long GetRefreshCost(int turn) => RefreshCost[Math.Clamp(turn, 0, RefreshCost.Length - 1)];
}
