/*
 * Classifies units by case-sensitive code-name prefixes and builds resource names from a hero's
 * name or class.
 */
namespace Redoubt.Model.Battle;

/// <summary>What a unit's code name tells.</summary>
public static class UnitUtils
{
    const string HeroPrefix = "H_";

    public static bool IsHero(string unitName) => unitName.StartsWith(HeroPrefix, StringComparison.Ordinal);

    public static bool IsEnemy(string unitName) => unitName.StartsWith("Z_", StringComparison.Ordinal);

    public static bool IsBoss(string unitName) => unitName.StartsWith("Z_Boss", StringComparison.Ordinal);

    public static bool IsElite(string unitName) => unitName.StartsWith("Z_Lesser", StringComparison.Ordinal);

    /// <summary>
    /// Elites pass too, since only bosses are excluded: Z_Lesser gives true, Z_Boss false.
    /// </summary>
    public static bool IsZombie(string unitName) => IsEnemy(unitName) && !IsBoss(unitName);

    /// <summary>
    /// Cuts two characters without checking them, so pass hero names only: H_Abc gives
    /// Hero_Spirit_Abc.
    /// </summary>
    public static string GetHeroSpiritResourceName(string heroName) => "Hero_Spirit_" + heroName[HeroPrefix.Length..];

    public static string GetShardResourceName(HeroClass _class) => "Shard_" + _class;
}
