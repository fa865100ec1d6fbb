namespace Redoubt.Model.Battle;

/// <summary>What one hero dealt, took and was healed by in one battle.</summary>
public sealed class HeroBattleStatsData
{
    public long atk;
    public long def;
    public long heal;
}
