using System.Collections.Immutable;

namespace Redoubt.Model.Gear;

/// <summary>The six gear slots of one squad position.</summary>
public sealed class SquadGearSlotData
{
    public static readonly ImmutableArray<GearSlotType> SlotTypes = [.. Enum.GetValues<GearSlotType>().Skip(1)];

    public int squadIndex;

    /// <summary>By the name of the slot's type. A slot is made when it is first read.</summary>
    public Dictionary<string, GearSlotData> gearSlots = [];

    /// <summary>NONE for anything but the exact name of a slot.</summary>
    public static GearSlotType ParseSlotType(string name) => SlotTypes.FirstOrDefault(type => type.ToString() == name);

    public GearSlotData GetGearSlotData(GearSlotType slotType)
    {
        var key = slotType.ToString();
        return gearSlots.TryGetValue(key, out var slot) ? slot : gearSlots[key] = new();
    }

    public bool CheckFreeSlot(GearSlotType slotType) => GetGearSlotData(slotType).gearID <= 0;

    public bool IsGearEmpty() => SlotTypes.All(CheckFreeSlot);

    public bool CanUpgradeGear(int squadIdx, GearSlotType slotType) =>
        GameData.Current.CanUpgradeGear(squadIdx, slotType);

    /// <param name="owner">Whose gear list the slots point into; the player's when left out.</param>
    public BattleUnitStats GetGearStats(GameData? owner = null)
    {
        owner ??= GameData.Current;
        var total = new BattleUnitStats();
        foreach (var slot in gearSlots.Values)
        {
            if (owner.GetGearByID(slot.gearID) is { } gear)
                total.AddStats(gear.Config.GetStats(gear.rarity, slot.level, gear.rating));
        }
        return total;
    }
}
