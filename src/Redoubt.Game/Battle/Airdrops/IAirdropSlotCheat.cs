namespace Redoubt.Game.Battle.Airdrops;

/// <summary>Lets a scripted battle say where an airdrop lands.</summary>
public interface IAirdropSlotCheat
{
    bool TryGetAirdropSlot(BattleManager battle, out SlotDefense? slot);
}
