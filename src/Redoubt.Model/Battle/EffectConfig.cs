namespace Redoubt.Model.Battle;

/// <summary>A status effect that a perk or a skill applies.</summary>
public sealed class EffectConfig
{
    public string type = "";
    public float value;
    public float duration;
    public int stack;

    /// <summary>In percent.</summary>
    public float chance;
    public Dictionary<string, float> parameters = [];
}
