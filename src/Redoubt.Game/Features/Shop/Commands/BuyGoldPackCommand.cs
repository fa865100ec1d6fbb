/*
 * Buys a gold pack: the prediction pays on the profile and reports the trade at once, without
 * waiting for the reply.
 */
namespace Redoubt.Game.Features.Shop.Commands;

public sealed class BuyGoldPackCommand(int index) : PurchaseCommand<FunctionResponseBase>
{
    public override string FunctionName => "buyGoldPack";

    protected override bool PredictPurchase()
    {
        if (!Profile.TryBuyGoldPack(index))
            return false;

        // The direct index relies on TryBuyGoldPack having accepted it, so this must stay after
        // that check.
        var pack = ConfigManager.shopConfig.GoldPacks[index];
        // A pack without a gold entry counts as 0.
        var gold = pack.Rewards.GetValueOrDefault(ResourcesData.Gold);
        ShopAnalytics.GoldPack(index);
        ShopAnalytics.Exchange(
            "gold_pack",
            pack.Cost!,
            new()
            {
                ["item_type"] = "soft_a",
                ["hc"] = 0,
                ["soft_a"] = (int)gold,
                ["item_list"] = GameJson.Write(new { soft_a = gold }),
            }
        );
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["index"] = index };
}
