/*
 * Sends one spending event for the squad, with a fixed source and trigger, while the caller
 * supplies the screen name, the item type, the currency and the amount.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>The publisher's record of what was spent on the squad.</summary>
static class SquadSpending
{
    public static void Report(string uiName, string itemType, string currency, long amount) =>
        TidewellManager.SendEventSpend(
            new()
            {
                ["source"] = "squad",
                ["triggered_by"] = "direct_widget",
                ["ui_name"] = uiName,
                ["item_type"] = itemType,
                ["payment_currency"] = currency,
                ["payment_amount"] = amount,
            }
        );
}
