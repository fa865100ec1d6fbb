/*
 * Builds localisation keys from a fixed prefix or suffix plus a name, number or enum value, and
 * has Texts return the wording to show. Skill and perk descriptions take a further step, in which
 * AbilityTexts fills the wording from that ability's config. Stat values pass through ShownStat
 * before they enter their text, and rarity names through Tint, which draws on the same colour
 * table as GetRarityColor. Enum names become part of the keys, so renaming a member changes the
 * text that is looked up.
 */
using System.Globalization;

namespace Redoubt.Game.Utilities;

/// <summary>Turns game values into what the interface shows: names, numbers, times, colours and small effects.</summary>
public static partial class GUIUtils
{
    const int NoIndex = -1;
    const int ShortStatFrom = 1000;

    /// <summary>
    /// Indexed by the numeric value of Rarity, so the order must follow that enum, and a value past
    /// 4 throws. The codes carry no leading '#'; Tint adds it.
    /// </summary>
    static readonly IReadOnlyList<string> RARITY_COLORS_CODE = ["2CFFB1", "23A7E1", "B358E8", "F09905", "f95749"];

    public static string FormatLocalization(string key, params object?[] objs) => Texts.Format(key, objs);

    public static string GetHeroDisplayName(string heroName) => Texts.Get("HeroName_" + heroName);

    public static string GetHeroClassDisplayName(HeroClass heroClass) => Texts.Get("HeroClass_" + heroClass);

    public static string GetSkillDisplayName(string skillName) => Texts.Get("SkillName_" + skillName);

    public static string GetSkillDescription(string skillName) =>
        AbilityTexts.Fill(Texts.Get("SkillDesc_" + skillName), ConfigHelper.GetSkillConfig(skillName));

    public static string GetPerkDescription(string perkName) =>
        AbilityTexts.Fill(Texts.Get(perkName + "_desc"), ConfigHelper.GetPerkConfig(perkName));

    public static string GetGearDisplayName(string gearName, long gearID = 0) => Texts.Get(gearName + "_name");

    public static string GetTalentDisplayName(string talentName, Rarity talentRarity) =>
        Texts.Get($"talent_card_name_{talentName}_{talentRarity}");

    public static string GetResouceName(string res) => Texts.Get("resource_name_" + res);

    public static string GetResouceDesc(string res) => Texts.Get("resource_desc_" + res);

    public static string GetRarityName(Rarity rarity, bool withColor = false) =>
        Tint(Texts.Get("rarity_" + rarity), rarity, withColor);

    /// <summary>
    /// The inner name is fetched uncoloured, so that a single colour tag wraps the whole phrase.
    /// </summary>
    public static string GetHeroRarityName(Rarity rarity, bool withColor = false) =>
        Tint(FormatLocalization("hero_rarity", GetRarityName(rarity)), rarity, withColor);

    public static string GetHeroStatValue(string statName, object value) =>
        FormatLocalization("hero_stats_value_" + statName, ShownStat(value));

    public static string GetGearStatValue(string statName, object value) =>
        FormatLocalization("gear_stats_value_" + statName, ShownStat(value));

    /// <summary>What to tell a player who taps a feature that is still locked.</summary>
    public static string GetFeatureLockedMessage(FeatureType feature) =>
        FormatLocalization("feature_locked_msg_" + feature, ConfigManager.lockFeatures.GetValueOrDefault(feature));

    public static string GetRankDisplayName(int level) => Texts.Get($"rank_name_{level}");

    /// <summary>
    /// The index counts from zero but is shown from one: 0 gives number 1, while the default of -1
    /// gives the plain name.
    /// </summary>
    public static string GetBuildingDisplayName(string buildingName, int index = NoIndex)
    {
        var name = Texts.Get("building_name_" + buildingName);
        return index == NoIndex ? name : FormatLocalization("building_name_with_index", name, index + 1);
    }

    public static string GetBuildingDescription(string buildingName) => Texts.Get("building_desc_" + buildingName);

    public static string GetBuildingLevelDisplay(int level) => $"LV.{level}";

    public static string GetStaffLevelDisplay(int level) => GetBuildingLevelDisplay(level);

    public static Color GetEnoughResColor(bool enough) => enough ? Color.White : new(1, 0, 0);

    public static string GetEnoughResColorCode(bool enough) => enough ? "#1FBF52" : "#FA4946";

    public static string GetRarityColorCode(Rarity rarity) => RARITY_COLORS_CODE[(int)rarity];

    public static Color GetRarityColor(Rarity rarity) => Color.Parse(GetRarityColorCode(rarity));

    static string Tint(string text, Rarity rarity, bool withColor) =>
        withColor ? $"<color=#{GetRarityColorCode(rarity)}>{text}</color>" : text;

    /// <summary>
    /// Hands back a stat below 1000 untouched, so its fraction survives into the text's own format.
    /// From 1000 it becomes a string: 1234.6 gives 1,235 and 12345 gives 12.34K.
    /// </summary>
    static object ShownStat(object value)
    {
        // Rounding to the nearest whole number comes before the threshold test, so 999.6 already
        // counts as 1000.
        var whole = Convert.ToInt64(value, CultureInfo.InvariantCulture);
        return whole >= ShortStatFrom ? Utils.ToString(whole, ToStringFormat.ShortMoney) : value;
    }
}
