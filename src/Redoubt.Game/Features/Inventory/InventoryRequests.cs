/*
 * Starts a UseInventoryItemCommand from the player's data and returns the dispatcher's answer.
 */
namespace Redoubt.Game.Features.Inventory;

public static class InventoryRequests
{
    extension(GameData data)
    {
        public bool RequestUseInventoryItem(string itemName, long usedQuantity) =>
            CommandDispatcher.Run(new UseInventoryItemCommand(itemName, usedQuantity));
    }
}
