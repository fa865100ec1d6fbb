/*
 * Tells whether the inventory has something new or usable to point out, and turns vouchers into
 * patrol rewards that go through AddRewards.
 */
namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public bool HasNewInventoryItems() => inventory.newItems.Exists(item => resources.Get(item) > 0);

    public bool HasUseableInventoryItem() =>
        !inventory.hideUseNotice
        && ConfigManager.gameCfg.inventoryItems.Any(item => item.Value.showUse && resources.Get(item.Key) > 0);

    /// <summary>Trades vouchers for their hours of patrol output. Returns what they paid.</summary>
    public RewardsData? TryUseInventoryItem(string itemName, long amount)
    {
        var item = ConfigManager.gameCfg.GetInventoryItemConfig(itemName);
        // The rewards are worked out before anything is spent, so an item with no config, or one
        // whose GetAFKRewards gives null, costs the player nothing.
        if (
            amount <= 0
            || !resources.IsEnough(itemName, amount)
            || item?.GetAFKRewards(Level, amount) is not { } rewards
        )
            return null;

        var where = "use_inventory_item " + itemName;
        resources.Spend(itemName, amount, where);
        AddRewards(rewards, notice: false, where);
        return rewards;
    }
}
