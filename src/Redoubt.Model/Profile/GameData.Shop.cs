/*
 * Sells resources, gold packs, daily offers and gear chests, for a resource, for an ad or for
 * free. The Try methods test limits before they call Spend, since a successful Spend has already
 * taken the price, and only then grant and count the purchase. A chest takes separate steps:
 * TryPayForGearChest pays for the whole batch, DrawChestRarity rolls one opening at a time, and
 * NoticeGearChestOpened tells the listeners. CatchUpShop brings the shop records up to the present
 * day.
 */
namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>The "res" of a chest that an ad opens.</summary>
    public const string AdsPayment = "ads";

    /// <summary>One of these is drawn for each daily offer.</summary>
    static readonly IReadOnlyList<int> DailySales = [0, 0, 0, 0, 10, 10, 20, 20, 30, 50];

    public event Action<int, List<GearData>>? OnGearChestOpened;

    public void NoticeGearChestOpened(int chestIndex, List<GearData> drawn) =>
        OnGearChestOpened?.Invoke(chestIndex, drawn);

    public bool TryBuyResources(string res)
    {
        if (ConfigManager.shopConfig.Resources.GetValueOrDefault(res) is not { Cost: not null } offer)
            return false;
        // The limit stands before Spend in the condition, so a sold-out offer is refused without
        // taking the price.
        if (offer.IsPurchaseLimited(shop.GetNumPurchased(res)) || !resources.Spend(offer.Cost, "buy_" + res))
            return false;

        AddRewards(offer.Rewards, false, "buy_resource");
        shop.AddNumPurchased(res, 1);
        return true;
    }

    public bool TryClaimResourcesByAds(string res)
    {
        if (
            ConfigManager.shopConfig.Resources.GetValueOrDefault(res) is not { AdsRewards: { } rewards } offer
            || offer.IsAdsLimited(shop.GetNumAdsRewarded(res))
        )
            return false;

        AddRewards(rewards, false, "ads_reward");
        shop.AddNumAdsRewarded(res, 1);
        return true;
    }

    public bool TryBuyGoldPack(int index)
    {
        // ElementAtOrDefault turns an index outside the list into null, which is refused like a
        // pack without a cost.
        if (
            ConfigManager.shopConfig.GoldPacks.ElementAtOrDefault(index) is not { Cost: not null } pack
            || !resources.Spend(pack.Cost, "buy_gold_pack")
        )
            return false;

        AddRewards(pack.Rewards, false, "buy_gold_pack");
        return true;
    }

    /// <summary>
    /// Only takes the gems; checking the refresh limit and drawing new slots are left to the
    /// caller, as in TryRefreshDailyShop.
    /// </summary>
    public bool TryPayDailyShopRefresh() =>
        resources.Spend(ResourcesData.Gem, dailyShop.GetRefreshCost(), "refresh_daily_shop");

    public bool TryRefreshDailyShop()
    {
        if (dailyShop.IsRefreshLimited() || !TryPayDailyShopRefresh())
            return false;

        dailyShop.RefreshSlot();
        // Sales are drawn after RefreshSlot, so that they land on the slots now on show.
        DrawDailySales();
        return true;
    }

    public bool TryBuyDailyOffer(DailyShopSlotData slot)
    {
        if (slot.GetPurchasesLeft() <= 0 || !resources.Spend(slot.GetConfig()!.GetCost(slot.sale), "buy_shop_item"))
            return false;

        slot.numPurchased++;
        dailyShop.OnSlotBought();
        AddRewards(slot.rewards, false, "buy_shop_item");
        return true;
    }

    public RewardsData? TryClaimDailyAdOffer()
    {
        if (dailyShop.AdsLeft <= 0)
            return null;

        dailyShop.OnAdsWatched();
        return AddRewards(dailyShop.config.adsSlot.Items, false, "ads_reward");
    }

    /// <summary>
    /// Pays for openings of a chest: with an ad, with its free timer (no <paramref name="res"/>) or with a resource.
    /// Only a resource buys more than one.
    /// </summary>
    public bool TryPayForGearChest(int index, string? res, int count)
    {
        if (ConfigManager.shopConfig.GearShop.Chests.ElementAtOrDefault(index) is not { } config)
            return false;

        var chest = gearShop.GetChest(index);
        if (res == AdsPayment)
        {
            // An ad opens only the chest at AdsChestIndex, once per ad, and uses up one of the
            // remaining views.
            if (count != 1 || index != GearShopConfig.AdsChestIndex || gearShop.AdsLeft <= 0)
                return false;
            gearShop.OnAdsWatched();
            return true;
        }

        // The ad branch above has already returned, so the chest of this name can be opened
        // neither for a resource nor by timer.
        if (config.name == GearChestConfig.AdsChestName)
            return false;
        // The count is bounded before it multiplies the price; zero or a negative count would
        // otherwise make the cost zero or negative. A resource that the chest does not list is
        // refused.
        if (!string.IsNullOrEmpty(res))
            return count is >= 1 and <= GearShopConfig.MaxOpenCount
                && config.Cost.TryGetValue(res, out var price)
                && resources.Spend(res, price * count, "open_chest_shop");
        if (count != 1 || !chest.IsFree())
            return false;

        // The cooldown runs from the start of today, not from the moment of opening: with 24
        // hours, a chest opened at 15:00 is free again at midnight.
        chest.freeDate = new(Now.Date.AddHours(config.freeCooldownH));
        return true;
    }

    /// <summary>Rolls one opening by the chest's chances; a guarantee that has come due lifts a poorer roll.</summary>
    public Rarity DrawChestRarity(int index)
    {
        // Expects an index that TryPayForGearChest has accepted, since the array access throws on
        // any other.
        var config = ConfigManager.shopConfig.GearShop.Chests[index];
        var chest = gearShop.GetChest(index);
        var rarity = config.Chances.Keys.ElementAt(RandomUtils.GetRandomIndexInList([.. config.Chances.Values]));
        // AddGuarante stands first in the condition so that each opening is counted, even when the
        // roll is already good enough. With a limit of 10, a poorer roll is lifted once the
        // returned count reaches 10.
        foreach (var (guaranteed, within) in config.Guarante ?? [])
            if (chest.AddGuarante(guaranteed, 1) >= within && rarity < guaranteed)
                rarity = guaranteed;
        // Runs on the final rarity: guarantees at or below it are met and start over, while higher
        // ones keep their count.
        foreach (var guaranteed in config.Guarante?.Keys.Where(guaranteed => guaranteed <= rarity) ?? [])
            chest.ClearGuarante(guaranteed);

        chest.openedCount++;
        shop.openChestCount++;
        return rarity;
    }

    void CatchUpShop()
    {
        // A profile without a date gets one before Update runs.
        shop.refreshDate ??= new(NextDate);
        shop.Update();
        if (Now >= gearShop.refreshDate)
            gearShop.ResetNewDay();

        // The shop's badge sees only the chests that have a record.
        for (var index = 0; index < ConfigManager.shopConfig.GearShop.Chests.Length; index++)
            gearShop.GetChest(index);
        // When Update returns false, today's slots and their sales stay as they are.
        if (!dailyShop.Update())
            return;

        dailyShop.refreshDate = new(NextDate);
        // Generates the slots before DrawDailySales walks over them; in the other order the new
        // slots would miss their draw.
        dailyShop.GenerateDailyShopItems();
        DrawDailySales();
    }

    /// <summary>
    /// Repeated entries in DailySales serve as weights: with an even draw, four of the ten give no
    /// sale, two each give 10 and 20, and one each gives 30 and 50.
    /// </summary>
    void DrawDailySales()
    {
        foreach (var slot in dailyShop.slots)
            slot.sale = DailySales[RandomUtils.RandInt(0, DailySales.Count)];
    }
}
