/*
 * Builds the shop's analytics events. GoldPack and Chest look the price up in the shop config by
 * index, while Exchange is handed the cost by its caller and sends through a different manager.
 */
namespace Redoubt.Game.Features.Shop.Commands;

/// <summary>The shop's events that more than one place reports.</summary>
static class ShopAnalytics
{
    static int Chapter => GameDataManager.data.Level;

    public static void GoldPack(int index)
    {
        // An index outside the list or a pack without a cost is not reported.
        if (ConfigManager.shopConfig.GoldPacks.ElementAtOrDefault(index) is not { Cost: { } cost } pack)
            return;

        var (currency, price) = cost.FirstOrDefault();
        AnalyticsManager.LogEvent(
            "buy_gold_pack",
            "resource",
            currency,
            "cost",
            price,
            "gold",
            pack.Rewards.GetValueOrDefault(ResourcesData.Gold),
            "chapter",
            Chapter
        );
    }

    public static void Chest(int index, string? res, int count)
    {
        // An unknown chest, or a payment its cost does not list, gives a price of 0 instead of an
        // exception. The event carries the total: a price of 300 for 10 openings is logged as
        // 3000.
        var price =
            ConfigManager.shopConfig.GearShop.Chests.ElementAtOrDefault(index)?.Cost.GetValueOrDefault(res ?? "") ?? 0;
        AnalyticsManager.LogEvent(
            "open_chest_shop",
            "chest_type",
            index,
            "resource",
            string.IsNullOrEmpty(res) ? "free" : res,
            "cost",
            price * count,
            "num_chest",
            count,
            "level",
            Chapter
        );
    }

    /// <summary>A trade of one currency for goods, in the publisher's scheme.</summary>
    public static void Exchange(string uiName, Dictionary<string, long> cost, Dictionary<string, object?> goods)
    {
        // Only the first cost entry is reported. A currency without a mapped parameter name goes
        // out under its own name.
        var (currency, price) = cost.FirstOrDefault();
        Dictionary<string, object?> entries = new()
        {
            ["triggered_by"] = "home",
            ["source"] = "shop",
            ["ui_name"] = uiName,
            ["payment_currency"] = TidewellManager.ParameterNames.GetValueOrDefault(currency ?? "", currency ?? ""),
            ["payment_amount"] = price,
        };
        // ToDictionary throws on a duplicate key, so goods must not repeat one of the entries
        // above, such as source.
        TidewellManager.SendEvent("in_game_exchange", entries.Concat(goods).ToDictionary());
    }
}
