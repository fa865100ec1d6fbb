/*
 * Clears the daily offers to make room for a new list, without payment on a new day and against
 * payment otherwise.
 */
namespace Redoubt.Game.Features.Shop.Commands;

/// <summary>Empties the daily list; the reply brings the new one.</summary>
public sealed class RefreshDailyShopCommand(bool isNewDay) : PurchaseCommand<FunctionResponseBase>
{
    int refreshTurn;

    public override string FunctionName => "refreshDailyShop";

    protected override (string name, object record)[] Records => [(nameof(GameData.dailyShop), Profile.dailyShop)];

    protected override bool PredictPurchase()
    {
        // Read before the payment, so that the server gets the turn as it stood when the player
        // asked.
        refreshTurn = Profile.dailyShop.refreshTurn;
        if (!isNewDay && !Profile.TryPayDailyShopRefresh())
            return false;

        Profile.dailyShop.ClearSlots();
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["turn"] = refreshTurn, ["isNewDay"] = isNewDay };
}
