/*
 * Loads the gallery, hero upgrade, summon and talent tables, and answers which star rank unlocks
 * which skill. Star rows are grouped by rarity, and the lookups treat a rarity without rows as a
 * normal case.
 */
namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    /// <summary>
    /// Returned as a star count when no row unlocks the skill, so it has to stay above any star a
    /// hero can reach.
    /// </summary>
    const int NeverUnlocked = 10;

    public static GalleryConfig galleryConfig => Table<GalleryConfig>("GalleryConfig");
    public static HeroUpgradeConfig heroUpgradeConfig => Table<HeroUpgradeConfig>("HeroUpgradeConfig");
    public static Dictionary<Rarity, List<HeroStarUpConfig>> heroStarUpConfig =>
        Table<Dictionary<Rarity, List<HeroStarUpConfig>>>("HeroStarUpConfig");
    public static SummonConfig summonConfig => Table<SummonConfig>("SummonConfig");
    public static TalentConfig talentConfig => Table<TalentConfig>("TalentConfig");
    public static Talent2Config talent2Config => Table<Talent2Config>("Talent2Config");

    [RunOnLoadConfig(5)]
    public static void LoadGalleryConfig() => Load<GalleryConfig>("GalleryConfig");

    /// <summary>
    /// Both tables may be missing without ending the pass, but the star lookups then fail on the
    /// null table.
    /// </summary>
    [RunOnLoadConfig(17)]
    public static void LoadHeroConfig()
    {
        Load<HeroUpgradeConfig>("HeroUpgradeConfig");
        Load<Dictionary<Rarity, List<HeroStarUpConfig>>>("HeroStarUpConfig");
    }

    [RunOnLoadConfig(18)]
    public static void LoadSummonConfig() => Load<SummonConfig>("SummonConfig");

    [RunOnLoadConfig(19)]
    public static void LoadTalentConfig() => Load<TalentConfig>("TalentConfig");

    [RunOnLoadConfig(20)]
    public static void LoadTalent2Config() => Load<Talent2Config>("Talent2Config");

    public static List<HeroStarUpConfig>? GetHeroStarUpConfigs(Rarity rarity) =>
        heroStarUpConfig.GetValueOrDefault(rarity);

    /// <summary>
    /// Matches the row's own star value, not its position in the list; null when the rarity or the
    /// star has no row.
    /// </summary>
    public static HeroStarUpConfig? GetHeroStarUpConfig(Rarity rarity, int star) =>
        GetHeroStarUpConfigs(rarity)?.Find(row => row.star == star);

    /// <summary>The number of the latest skill that so many stars have unlocked. The first needs none.</summary>
    public static int GetUnlockSkillByStar(Rarity rarity, int star) =>
        GetHeroStarUpConfigs(rarity)?.Take(star).LastOrDefault(row => row.unlockSkill > 0)?.unlockSkill ?? 1;

    /// <summary>
    /// Takes a skill index from 0 while rows number skills from 1: index 1 finds the row whose
    /// unlockSkill is 2 and returns its star. A rarity with no rows gives 0, so nothing is held
    /// back.
    /// </summary>
    public static int GetStarToUnlockSkill(Rarity rarity, int skillIndex) =>
        GetHeroStarUpConfigs(rarity) is { } rows
            ? rows.Find(row => row.unlockSkill == skillIndex + 1)?.star ?? NeverUnlocked
            : 0;
}
