namespace Redoubt.Model.Config;

/// <summary>The numbers that hold for the whole game.</summary>
public sealed class GameConfig
{
    /// <summary>Squad experience for each perk level-up in a battle.</summary>
    public List<int> expLevelUps = [];

    /// <summary>The total battle experience at which each airdrop falls.</summary>
    public List<int> expAirdrops = [];
    public List<int> expChallengeAirdrops = [];

    /// <summary>Percent chances that an airdrop offers 1, 2, 3, ... perks.</summary>
    public List<float> chanceAirdrops = [];
    public float airdropHideTime = 30;
    public Dictionary<string, long> defaultResources = [];
    public List<string> defaultHeroes = [];
    public Dictionary<string, InventoryItemConfig> inventoryItems = [];
    public int reviveRelic;
    public Dictionary<string, long>? reviveCost;

    /// <summary>Costs by how many revives, or rerolls, the battle has already used.</summary>
    public List<Dictionary<string, long>> reviveGemCost = [];
    public List<Dictionary<string, long>> rerollGemCost = [];
    public int waveDurationSeconds = 120;
    public int unlockAdsReroll = 2;
    public int adsRerollLimit;
    public int gemRerollLimit;
    public int unlockAdsRevive = 2;
    public int adsReviveLimit;

    /// <summary>Percent bonus for three, four and five deployed heroes of one class.</summary>
    public List<float> squadBonus = [];
    public float defaultCritChance;
    public List<string> fakeNames = [];
    public bool autoPickPerk;

    public InventoryItemConfig? GetInventoryItemConfig(string itemName) => inventoryItems.GetValueOrDefault(itemName);

    public string GetUserFakeName() => RandomUtils.Pick(fakeNames) ?? "";

    public Dictionary<string, long>? ReviveGemPrice(int revivesSoFar) => PriceAt(reviveGemCost, revivesSoFar);

    public Dictionary<string, long>? RerollGemPrice(int rerollsSoFar) => PriceAt(rerollGemCost, rerollsSoFar);

    /// <summary>A list that is too short goes on at its last price.</summary>
    static Dictionary<string, long>? PriceAt(List<Dictionary<string, long>> prices, int index) =>
        prices.ElementAtOrDefault(Math.Min(index, prices.Count - 1));
}
