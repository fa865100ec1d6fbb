/*
 * Looks up units, perks and skills in the ConfigManager tables and answers null for an unknown
 * name. Only the unit lookup also logs an error.
 */
namespace Redoubt.Model.Config;

/// <summary>Units, perks and skills by code name.</summary>
public static class ConfigHelper
{
    public static UnitConfig? GetUnitConfig(string codeName)
    {
        var unit = ConfigManager.GetUnitConfig(codeName);
        if (unit is null)
            ModelScope.Current.Host.LogError("GetUnitConfig Null " + codeName);
        return unit;
    }

    public static PerkConfig? GetPerkConfig(string perkName) => ConfigManager.perksConfig.GetValueOrDefault(perkName);

    public static SkillConfig? GetSkillConfig(string perkName) =>
        ConfigManager.skillsConfig.GetValueOrDefault(perkName);

    /// <summary>
    /// Takes the first bound perk in table order, whatever its lvMax, so it may be one that
    /// GetPerksConfigOfUnit leaves out.
    /// </summary>
    public static string? GetPerkOfUnit(string unitCodeName) => PerksBoundTo(unitCodeName).FirstOrDefault()?.codeName;

    /// <summary>The unit's own one-level perks.</summary>
    public static List<PerkConfig> GetPerksConfigOfUnit(string unitCodeName) =>
        [.. PerksBoundTo(unitCodeName).Where(perk => perk.lvMax == 1)];

    /// <summary>
    /// Mythic heroes are never drawn, as they rank above Legend; with no candidate the result is an
    /// empty string.
    /// </summary>
    public static string GetRandomHeroCodeName() =>
        RandomUtils.Pick([
            .. ConfigManager
                .unitsConfig.Values.Where(unit => UnitUtils.IsHero(unit.codeName) && unit.rarity <= Rarity.Legend)
                .Select(unit => unit.codeName),
        ]) ?? "";

    /// <summary>
    /// A perk without a unitFilter is bound to no unit.
    /// </summary>
    static IEnumerable<PerkConfig> PerksBoundTo(string unitCodeName) =>
        ConfigManager.perksConfig.Values.Where(perk => perk.unitFilter?.Contains(unitCodeName) == true);
}
