namespace Redoubt.Model.Battle;

/// <summary>A hero, an enemy or a companion.</summary>
public sealed class UnitConfig : ConfigBase
{
    const float MeleeReach = 3;

    public string codeName = "";

    /// <summary>Hit points by level, from level 1.</summary>
    public long[]? hp;
    public float moveSpeed;
    public long[]? damage;
    public float fireRange;
    public float bulletSpeed;
    public float rof;

    /// <summary>Squad experience for killing it.</summary>
    public int farm;
    public float runAnimSpeed = 1;
    public List<string> skillList = [];
    public Rarity rarity;
    public HeroClass _class;

    /// <summary>A hero's rated damage is its weapon's damage times this.</summary>
    public float dps;
    public string? color;

    public long GetHP(int lvl) => GetParamValueByLevel(hp, lvl, 0);

    public long GetDamage(int lvl) => GetParamValueByLevel(damage, lvl, 0);

    public bool IsMelee() => fireRange <= MeleeReach;

    /// <summary>A copy that shares the lists.</summary>
    public UnitConfig Clone() => (UnitConfig)MemberwiseClone();
}
