namespace Redoubt.Game.Battle.Units;

/// <summary>The answer to a death.</summary>
public sealed class ReviveOffer
{
    public bool allow;
    public float newHpPercent;

    /// <summary>Seconds to wait after the death animation.</summary>
    public float delay;
}
