namespace Redoubt.Model.Battle;

/// <summary>
/// What the enemies' summoning skills bring onto the field, and when they may act again. The skills in battle and the
/// backend's weighing of a result read the same facts.
/// </summary>
public static class Summoning
{
    /// <summary>What a splitting corpse leaves, as many as its skill's value.</summary>
    public const string Twin = "Z_Twin";

    /// <summary>What gets up from a corpse that lies a while.</summary>
    public const string Skeleton = "Z_Skeleton";

    /// <summary>What a brood hatches, as many as its skill's value on every cooldown.</summary>
    public const string Hatchling = "Z_Red";

    /// <summary>What a thrower flings beside its targets, as many as its "throwCount" on every cooldown.</summary>
    public const string Thrown = "Z_Twins";
}
