using System.Collections.Immutable;

namespace Redoubt.Model.Gear;

/// <summary>The six gear slots of one squad position.</summary>
public sealed class SquadGearSlotData
{
    public static readonly ImmutableArray<GearSlotType> SlotTypes = [.. Enum.GetValues<GearSlotType>().Skip(1)];

    public int squadIndex;

    /// <summary>By the name of the slot's type. A slot is made when it is first read.</summary>
    public Dictionary<string, GearSlotData> gearSlots = [];

    public GearSlotData GetGearSlotData(GearSlotType slotType)
    {
        var key = slotType.ToString();
        return gearSlots.TryGetValue(key, out var slot) ? slot : gearSlots[key] = new();
    }

    public bool CheckFreeSlot(GearSlotType slotType) => GetGearSlotData(slotType).gearID <= 0;

    public bool IsGearEmpty() => SlotTypes.All(CheckFreeSlot);
}
