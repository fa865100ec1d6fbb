/*
 * Tracks one gear chest for a player: when it is next free, and how many openings each guaranteed
 * rarity has waited.
 */
namespace Redoubt.Model.Shop;

public sealed class GearChestData
{
    /// <summary>
    /// The earliest date, so a new chest is free at once.
    /// </summary>
    public DateTimeData freeDate = new(DateTime.MinValue);

    /// <summary>Openings since each guaranteed rarity last came up.</summary>
    public Dictionary<Rarity, int>? guarantes;
    public int openedCount;

    public int AddGuarante(Rarity rarity, int add)
    {
        // A cleared or unknown rarity counts from 0.
        guarantes ??= [];
        return guarantes[rarity] = guarantes.GetValueOrDefault(rarity) + add;
    }

    public void ClearGuarante(Rarity rarity) => guarantes?.Remove(rarity);

    public bool IsFree() => GameData.Now >= freeDate;
}
