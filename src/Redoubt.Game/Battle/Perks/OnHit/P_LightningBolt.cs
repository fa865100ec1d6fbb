namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Lightning leaps from each hit to two more enemies.</summary>
public sealed class P_LightningBolt() : ChainPerk(FxColor.Shock)
{
    const int lightningCount = 2;

    protected override int Leaps => lightningCount;
}
