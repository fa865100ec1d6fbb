/*
 * Describes an inventory item and works out the patrol rewards that using it pays.
 */
namespace Redoubt.Model.Config;

public sealed class InventoryItemConfig
{
    public string codeName = "";
    public Rarity rarity;
    public bool showUse;

    /// <summary>Hours of patrol that one item pays out, by resource.</summary>
    public Dictionary<string, float>? afkRes;

    /// <summary>
    /// Null means the item pays no patrol time. Hours scale with quantity: 2 hours and 3 items pay
    /// 6 hours.
    /// </summary>
    public RewardsData? GetAFKRewards(int playerLvl, long usedQuantity)
    {
        if (afkRes is null)
            return null;

        var rewards = new RewardsData();
        foreach (var (res, hours) in afkRes)
            rewards.AddReward(GameData.Current.GetPatrolRewards(res, hours * usedQuantity));
        return rewards;
    }
}
