namespace Redoubt.Model.Gear;

/// <summary>One kind of gear.</summary>
public sealed class GearConfig
{
    public string codeName = "";
    public GearSlotType Type;

    /// <summary>By rarity and stat, the value at slot level 1, 2, 3...</summary>
    public Dictionary<Rarity, Dictionary<string, float[]>> Stats = [];

    /// <summary>The rarity that a reward key gives this kind.</summary>
    public Rarity GetRarity() => Stats.Keys.First();

    /// <summary>Each rating point above or below the rarity's reference moves every stat by one percent.</summary>
    public BattleUnitStats GetStats(Rarity rarity, int level, int rating) =>
        UnitStatHelper.GetFromConfig(Stats[rarity], level, rating - ConfigManager.gearUpgradeConfig.Rating[rarity][1]);
}
