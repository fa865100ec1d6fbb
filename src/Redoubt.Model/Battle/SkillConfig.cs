namespace Redoubt.Model.Battle;

public sealed class SkillConfig
{
    /// <summary>Each copy of a perk or skill draws its cooldown within this many seconds either side of its record's.</summary>
    public const float CooldownJitter = 1;

    public string codeName = "";

    /// <summary>The skill's main magnitude; each skill gives it its own meaning.</summary>
    public float value;
    public float duration;
    public float cooldown;
    public float range;
    public List<EffectConfig> effects = [];
    public Dictionary<string, float> parameters = [];
    public SkillDamageArea dmgArea;

    /// <summary>Seconds to wait before each strike of a cast.</summary>
    public List<float> timeCastDamages = [];

    /// <summary>The camera shake of the first strike, counted from 1; 0 for none.</summary>
    public int camShakeIndex;
}
