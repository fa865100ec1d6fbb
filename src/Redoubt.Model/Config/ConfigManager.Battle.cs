/*
 * Loads the tables that battles use and looks up maps and units in them. Records do not rely on
 * their JSON for a code name: each gets its dictionary key stamped on it while loading.
 */
namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    public static Dictionary<string, PerkConfig> perksConfig => Table<Dictionary<string, PerkConfig>>("perk");
    public static Dictionary<string, SkillConfig> skillsConfig => Table<Dictionary<string, SkillConfig>>("skill");
    public static GameConfig gameCfg => Table<GameConfig>("game");
    /// <summary>
    /// The empty fallback is a new dictionary on each read, so anything added to it is lost.
    /// </summary>
    public static Dictionary<string, UnitConfig> unitsConfig =>
        Table<Dictionary<string, UnitConfig>>("character") ?? [];
    public static Dictionary<string, MapConfig> mapConfig => Table<Dictionary<string, MapConfig>>("map") ?? [];

    /// <summary>
    /// Has the lowest order, so these tables are in place before any other loader runs.
    /// </summary>
    [RunOnLoadConfig(1)]
    public static void ReadBattleConfig()
    {
        LoadKeyed<PerkConfig>("perk", (perk, key) => perk.codeName = key);
        LoadKeyed<SkillConfig>("skill", (skill, key) => skill.codeName = key);

        // Items sit inside the game table, out of LoadKeyed's reach, so they are stamped here.
        foreach (var (key, item) in LoadRequired<GameConfig>("game").inventoryItems)
            item.codeName = key;

        LoadKeyed<UnitConfig>("character", (unit, key) => unit.codeName = key);
        LoadKeyed<MapConfig>("map", NameMap);
        // Must follow the load of "map", since the entries are written into that table; a later
        // table wins over an earlier one on the same key.
        LoadAdditionMapConfig("MapExpChallenge");
        LoadAdditionMapConfig("MapPvP");
        LoadAdditionMapConfig("MapGoldChallenge");
    }

    /// <summary>Merges another table of maps into <see cref="mapConfig"/>; its entries win.</summary>
    public static void LoadAdditionMapConfig(string mapName)
    {
        foreach (var (key, map) in ReadKeyed<MapConfig>(mapName, NameMap))
            mapConfig[key] = map;
    }

    public static MapConfig? GetMapConfig(string mapName) => mapConfig.GetValueOrDefault(mapName);

    /// <summary>
    /// Pads to two digits: chapter 3 reads "Campaign_03" and chapter 12 "Campaign_12".
    /// </summary>
    public static MapConfig? GetCampaignMapConfig(int chapter) => GetMapConfig($"Campaign_{chapter:D2}");

    public static UnitConfig? GetUnitConfig(string codeName) => unitsConfig.GetValueOrDefault(codeName);

    static void NameMap(MapConfig map, string key) => map.codeName = key;
}
