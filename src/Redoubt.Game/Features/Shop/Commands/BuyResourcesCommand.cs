/*
 * Buys a shop resource by its name: the prediction lets the profile carry out the purchase, then
 * logs price and amount from the shop config, while the server is sent the name alone.
 */
namespace Redoubt.Game.Features.Shop.Commands;

public sealed class BuyResourcesCommand(string res) : PurchaseCommand<FunctionResponseBase>
{
    public override string FunctionName => "buyResources";

    protected override (string name, object record)[] Records => [(nameof(GameData.shop), Profile.shop)];

    protected override bool PredictPurchase()
    {
        if (!Profile.TryBuyResources(res))
            return false;

        // The direct lookup relies on TryBuyResources having accepted the name, so it must stay
        // after that check.
        var offer = ConfigManager.shopConfig.Resources[res];
        var (currency, price) = offer.Cost!.FirstOrDefault();
        AnalyticsManager.LogEvent(
            "buy_resource",
            "resource",
            currency,
            "cost",
            price,
            "res",
            res,
            "value",
            offer.Rewards.GetValueOrDefault(res),
            "chapter",
            Profile.Level
        );
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["res"] = res };
}
