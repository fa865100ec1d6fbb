/*
 * Uses an amount of one inventory item through the profile, where a null result answers as a
 * failure.
 */
namespace Redoubt.Backend.Inventory;

static class InventoryFunctions
{
    [Function("useInventoryItem")]
    static Reply UseItem(Call call) =>
        call.Answer(
            call.Profile.TryUseInventoryItem(call.Text("item"), call.Long("amount")) is not null,
            Members.Wallet
        );
}
