/*
 * Picks at random among the given slots that can take an airdrop at that moment; a null pick gives
 * false.
 */
namespace Redoubt.Game.Battle.Scripted;

/// <summary>Keeps airdrops to a few slots.</summary>
public sealed class FixedSlotAirdropCheat(List<SlotDefense> slots) : Component, IAirdropSlotCheat
{
    public bool TryGetAirdropSlot(BattleManager battle, out SlotDefense? slot) =>
        (slot = RandomUtils.Pick(slots.FindAll(each => each.CanTakeAirdrop))) is not null;
}
