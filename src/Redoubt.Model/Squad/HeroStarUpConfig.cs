namespace Redoubt.Model.Squad;

/// <summary>What one star of a rarity costs and brings.</summary>
public sealed class HeroStarUpConfig
{
    public int star;

    /// <summary>Percent added to what levels have grown. It replaces the bonus of the star before.</summary>
    public int atkGrowthBonus;
    public int hpGrowthBonus;
    public int unlockSkill;
    public int addAtk;
    public int addHp;
    public Dictionary<string, long> cost = [];

    /// <summary>The price, with "HeroSpirit" and "Shard" standing for this hero's own materials.</summary>
    public Dictionary<string, long> GetCost(HeroData hero) =>
        cost.ToDictionary(price => ResourceFor(hero, price.Key), price => price.Value);

    static string ResourceFor(HeroData hero, string key)
    {
        if (key.Contains("HeroSpirit"))
            return UnitUtils.GetHeroSpiritResourceName(hero.name);

        return key.Contains("Shard") ? UnitUtils.GetShardResourceName(hero._class) : key;
    }
}
