/*
 * Buys one slot of the daily shop. PredictPurchase pays on the profile and remembers what was
 * bought, BuildPayload names the slot to the server, and OnSettled announces and logs the purchase
 * if the reply succeeded. The three fields carry the purchase from prediction to reply, so
 * OnSettled does not depend on what the slot list holds by then.
 */
namespace Redoubt.Game.Features.Shop.Commands;

/// <summary>Shows what it bought only once the server has sold it.</summary>
public sealed class BuyDailyShopCommand(int index) : PurchaseCommand<FunctionResponseBase>
{
    int slotConfigIndex;
    Dictionary<string, long> cost = [];
    RewardsData rewards = new();

    public override string FunctionName => "buyDailyShop";

    protected override (string name, object record)[] Records => [(nameof(GameData.dailyShop), Profile.dailyShop)];

    protected override bool PredictPurchase()
    {
        // An index outside the list gives null and ends here, before any payment is tried.
        if (Profile.dailyShop.slots.ElementAtOrDefault(index) is not { } slot || !Profile.TryBuyDailyOffer(slot))
            return false;

        (slotConfigIndex, cost, rewards) = (slot.index, slot.GetConfig()!.GetCost(slot.sale), slot.rewards);
        return true;
    }

    /// <summary>
    /// slot is the position in the list, while index is the slot's own config index as read during
    /// the prediction.
    /// </summary>
    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["slot"] = index, ["index"] = slotConfigIndex };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (!response.Succeeded)
            return;

        // Shown with the prediction, the rewards of a purchase that the server never made stood on the screen.
        Profile.NoticeRewards(rewards);
        // Only the first cost entry is logged; an empty cost gives a null currency and a price of
        // 0.
        var (currency, price) = cost.FirstOrDefault();
        AnalyticsManager.LogEvent(
            "buy_shop_item",
            "item_name",
            rewards.GetFirstItem(),
            "resource",
            currency,
            "cost",
            price,
            "chapter",
            Profile.Level
        );
        ShopAnalytics.Exchange(
            "daily_shop",
            cost,
            new() { ["item_type"] = "booster", ["item_list"] = GameJson.Write(rewards.Resources) }
        );
    }

    protected override void OnRejected() => UIManager.instance.ClaimResourcesPosition = null;
}
