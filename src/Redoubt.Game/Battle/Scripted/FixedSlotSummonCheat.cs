namespace Redoubt.Game.Battle.Scripted;

/// <summary>Sends summoned groups to fixed slots, for as long as there are any.</summary>
public sealed class FixedSlotSummonCheat(FixedSpawnSlot fixedSpawnSlot) : Component, IPerkCheat
{
    public bool CanHandle(SelectPerksEvent ev, BattleManager battle) =>
        BattleData.SummonedHero(ev.perkCodeName) is not null;

    public bool TryHandle(SelectPerksEvent ev, BattleManager battle) =>
        fixedSpawnSlot.SpawnGroupDefense(BattleData.SummonedHero(ev.perkCodeName)!);
}
