namespace Redoubt.Game.Battle.Effects;

/// <summary>One application of a status effect. The code name is that of the effect's template.</summary>
public struct EffectParams(string codeName)
{
    public string codeName = codeName;
    public float value;

    /// <summary>Seconds that each stack lasts; 0 or less lasts until death.</summary>
    public float duration = -1;
    public float chance = 100;

    /// <summary>Seconds between ticks; 0 or less never ticks.</summary>
    public float interval = -1;

    /// <summary>The most stacks it may hold; 0 or less does not stack.</summary>
    public int stack;

    /// <summary>Who is credited with its damage.</summary>
    public UnitBase? source;
    public EffectConfig? cfg;

    /// <summary>Takes the record's value and duration. Its chance and stack are for the caller to honour.</summary>
    public EffectParams(EffectConfig config)
        : this(config.type)
    {
        value = config.value;
        duration = config.duration;
        cfg = config;
    }

    public readonly bool IsStun => Begins("Stun") || Begins("Lock");
    public readonly bool IsCrowdControlEffect => IsStun || Begins("Root");

    readonly bool Begins(string prefix) => codeName.StartsWith(prefix, StringComparison.Ordinal);
}
