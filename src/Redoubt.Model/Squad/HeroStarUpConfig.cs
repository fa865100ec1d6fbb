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
}
