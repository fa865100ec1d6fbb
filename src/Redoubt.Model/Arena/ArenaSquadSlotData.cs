/*
 * Holds one slot's numbers; Clone's shallow copy is independent, as the fields are plain values.
 */
namespace Redoubt.Model.Arena;

public sealed class ArenaSquadSlotData
{
    public int index;
    public int defendSlot;
    public int atkSlot;
    public long heroId;

    public ArenaSquadSlotData Clone() => (ArenaSquadSlotData)MemberwiseClone();
}
