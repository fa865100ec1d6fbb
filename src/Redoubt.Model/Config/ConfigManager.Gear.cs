namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    public static Dictionary<string, GearConfig> gearConfig => Table<Dictionary<string, GearConfig>>("GearConfig");
    public static GearUpgradeConfig gearUpgradeConfig => Table<GearUpgradeConfig>("GearUpgradeConfig");

    [RunOnLoadConfig(7)]
    public static void LoadGearConfig()
    {
        LoadKeyed<GearConfig>("GearConfig", (gear, key) => gear.codeName = key);
        Load<GearUpgradeConfig>("GearUpgradeConfig");
    }

    public static GearConfig GetGearConfig(string gearName) => gearConfig[gearName];

    /// <summary>The kinds that fit a slot and come in a rarity; NONE for either asks for all.</summary>
    public static List<string> GetGearNamesList(GearSlotType slotType, Rarity rarity) =>
        [
            .. from gear in gearConfig.Values
            where slotType == GearSlotType.NONE || gear.Type == slotType
            where rarity < 0 || gear.Stats.ContainsKey(rarity)
            select gear.codeName,
        ];

    public static string GetRandomGear(Rarity rarity) => GetRandomGear(GearSlotType.NONE, rarity);

    /// <summary>Reads a gear's code, or the name of a slot to draw for; anything else draws from all slots.</summary>
    public static string ParseGearName(string input, Rarity rarity) =>
        gearConfig.ContainsKey(input) ? input : GetRandomGear(SquadGearSlotData.ParseSlotType(input), rarity);

    public static int GetRandomGearRating(Rarity rarity)
    {
        var range = gearUpgradeConfig.Rating[rarity];
        return RandomUtils.RandInt(range[0], range[2] + 1);
    }

    static string GetRandomGear(GearSlotType slotType, Rarity rarity) =>
        RandomUtils.Pick(GetGearNamesList(slotType, rarity))
        ?? throw new ConfigException("GearConfig", $"it has no {rarity} gear.");
}
