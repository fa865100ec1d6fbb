namespace Redoubt.Model.Battle;

public sealed class PerkConfig
{
    public string codeName = "";

    /// <summary>The perk's main magnitude; each perk gives it its own meaning.</summary>
    public float value;
    public string[]? statType;

    /// <summary>Weight in the offer draw; 0 keeps the perk out of it.</summary>
    public float weight;

    /// <summary>The heroes that the perk is bound to; absent when it suits any.</summary>
    public List<string>? unitFilter;
    public float damage;
    public float duration;
    public float cooldown;
    public float range;
    public Dictionary<string, float> parameters = [];
    public int lvMax = 1;
    public Rarity rarity;
    public EffectConfig? effect;

    /// <summary>A copy that shares the lists and maps.</summary>
    public PerkConfig Clone() => (PerkConfig)MemberwiseClone();

    /// <summary>A hero to show beside the perk, or an empty text when it belongs to none.</summary>
    public string GetUnitName()
    {
        if (unitFilter is not null)
            return RandomUtils.Pick(unitFilter) ?? "";
        return codeName is "P_MaxHP" or "P_Atk" ? ConfigHelper.GetRandomHeroCodeName() : "";
    }
}
