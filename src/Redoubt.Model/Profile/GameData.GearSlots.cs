/*
 * Manages the gear slots of each squad position: what they hold, their levels and what could
 * improve them. Slots belong to positions and store gear IDs, with 0 for empty, so a hero wears
 * whatever lies in the slots of the position it stands on. Manual and automatic equipping both go
 * through TryExchangeGear, which keeps a gear from ending up in two slots. Upgrades take every
 * limit from GetGearUpgradeCost, where null means no upgrade. The Notice methods change no slot;
 * they only raise the events for a change already made.
 */
namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action<int, GearSlotType>? OnGearSlotChanged;
    public event Action<int, GearSlotType>? OnGearSlotUpgraded;
    public event Action? OnGearExchanged;

    IEnumerable<GearSlotData> AllGearSlots => squadGearSlots.SelectMany(position => position.gearSlots.Values);

    /// <summary>A position's slots, made when they are first read.</summary>
    public SquadGearSlotData GetSquadGearSlotData(int squadIdx)
    {
        var position = squadGearSlots.Find(slots => slots.squadIndex == squadIdx);
        // A read can therefore grow the list, which would break a loop running over it if the
        // index were new.
        if (position is null)
            squadGearSlots.Add(position = new() { squadIndex = squadIdx });
        return position;
    }

    public GearSlotData GetGearSlot(int squadIdx, GearSlotType slotType) =>
        GetSquadGearSlotData(squadIdx).GetGearSlotData(slotType);

    public GearData? GetSlotGear(int squadIdx, GearSlotType slotType) =>
        GetGearByID(GetGearSlot(squadIdx, slotType).gearID);

    public List<GearData> GetSquadGears() =>
        [.. AllGearSlots.Select(slot => GetGearByID(slot.gearID)).OfType<GearData>()];

    /// <summary>
    /// The test for a positive ID keeps 0 from matching the first empty slot. The result is -1 when
    /// no slot holds the gear.
    /// </summary>
    public int GetSquadIndexEquipGear(long gearID) =>
        squadGearSlots
            .Find(position => gearID > 0 && position.gearSlots.Values.Any(slot => slot.gearID == gearID))
            ?.squadIndex
        ?? -1;

    /// <summary>The hero that wears a gear; 0 when it is free.</summary>
    public long GetHeroIDEquipGear(long gearID) => GetSquadSlotData(GetSquadIndexEquipGear(gearID))?.heroId ?? 0;

    /// <summary>
    /// Falls back to position 0 when no position has the slot free, so the result alone does not
    /// prove a free slot.
    /// </summary>
    public int GetSquadIndexNeedEquipGear(GearSlotType slotType) =>
        squadGearSlots.Find(position => position.CheckFreeSlot(slotType))?.squadIndex ?? 0;

    public bool HasSquadSlotEquipedGear() => squadGearSlots.Exists(position => !position.IsGearEmpty());

    public bool NeedEquipGear(int squadIdx) => GetBetterGears(squadIdx).Any();

    public bool HasGearSlotNeedEquip() => squadGearSlots.Exists(position => NeedEquipGear(position.squadIndex));

    /// <param name="slotType">NONE asks whether any of the position's slots can be upgraded.</param>
    public bool CanUpgradeGear(int squadIdx, GearSlotType slotType) =>
        slotType == GearSlotType.NONE
            ? SquadGearSlotData.SlotTypes.Any(type => CanUpgradeGear(squadIdx, type))
            : GetGearUpgradeCost(squadIdx, slotType) is { } cost && resources.IsEnough(cost);

    public bool HasGearSlotCanUpgrade() =>
        squadGearSlots.Exists(position => CanUpgradeGear(position.squadIndex, GearSlotType.NONE));

    /// <summary>A slot's level never passes the level of its position.</summary>
    public bool IsGearSlotAtPositionLevel(int squadIdx, GearSlotType slotType) =>
        GetSquadSlotData(squadIdx) is { } position && GetGearSlot(squadIdx, slotType).level >= position.level;

    /// <summary>The price of a slot's next level; null when it is empty or at a limit.</summary>
    public Dictionary<string, long>? GetGearUpgradeCost(int squadIdx, GearSlotType slotType)
    {
        // The position is checked before any slot is read, because GetGearSlot would add a slot
        // record for an unknown index.
        if (
            GetSquadSlotData(squadIdx) is null
            || slotType == GearSlotType.NONE
            || IsGearSlotAtPositionLevel(squadIdx, slotType)
        )
            return null;

        var (rules, slot) = (ConfigManager.gearUpgradeConfig, GetGearSlot(squadIdx, slotType));
        // The price is looked up by the current level: a slot at level 4 on a level 5 position
        // pays the entry for 4, and at level 5 it has no price until the position rises.
        return slot.level < rules.SlotLevelMax && GetGearByID(slot.gearID) is not null
            ? rules.GetUpgradeCost(slotType, slot.level)
            : null;
    }

    public bool TryUpgradeGearSlot(int squadIdx, GearSlotType slotType)
    {
        // Payment comes last, so a refusal for any limit costs nothing.
        if (GetGearUpgradeCost(squadIdx, slotType) is not { } cost || !resources.Spend(cost, "upgrade_gear_slot"))
            return false;

        GetGearSlot(squadIdx, slotType).level++;
        NoticeGearSlotUpgraded(squadIdx, slotType);
        return true;
    }

    /// <summary>Puts a gear in a slot that it fits. A position that had it gets the slot's previous gear.</summary>
    public bool TryExchangeGear(int squadIdx, GearSlotType slotType, long gearID)
    {
        // An unknown gear yields a null type, which differs from any slot type and is refused too.
        // As a gear only enters slots of its own type, its holder can be addressed below with the
        // same slotType.
        if (GetSquadSlotData(squadIdx) is null || GetGearByID(gearID)?.Config.Type != slotType)
            return false;

        var slot = GetGearSlot(squadIdx, slotType);
        var holderIdx = GetSquadIndexEquipGear(gearID);
        // The holder must receive the old ID before the slot is overwritten. If position 0 has
        // gear 7 and position 1 has gear 9, putting 9 on position 0 leaves 7 on position 1; had
        // position 0 been empty, position 1 would get 0. When the holder is this same position,
        // nothing moves.
        if (holderIdx >= 0)
            GetGearSlot(holderIdx, slotType).gearID = slot.gearID;
        slot.gearID = gearID;
        NoticeGearExchanged(squadIdx, holderIdx, slotType);
        return true;
    }

    /// <summary>The server's side of auto-equip: every slot takes the best free gear that beats its own.</summary>
    public bool TryAutoEquipGear(int squadIdx)
    {
        if (GetSquadSlotData(squadIdx) is null)
            return false;

        // ToList settles the picks before the exchanges alter the slots that the lazy query
        // compares with. There is at most one pick per gear type, so no two compete for a slot.
        foreach (var gear in GetBetterGears(squadIdx).ToList())
            TryExchangeGear(squadIdx, gear.Config.Type, gear.ID);
        return true;
    }

    /// <summary>Gear that is being put on has been seen.</summary>
    public void SetSquadSlotEquipGear(long gearID, int squadIdx) => RemoveNewGear(gearID);

    public void NoticeAutoEquipGear(int squadIdx)
    {
        // Announces every slot type, whether or not its gear changed.
        foreach (var slotType in SquadGearSlotData.SlotTypes)
            OnGearSlotChanged?.Invoke(squadIdx, slotType);
        OnHeroChanged?.Invoke();
    }

    public void NoticeGearExchanged(int squadIdx1, int squadIdx2, GearSlotType slotType)
    {
        // A negative index stands for no position, as when the gear came from no slot, and is
        // skipped.
        if (squadIdx1 >= 0)
            OnGearSlotChanged?.Invoke(squadIdx1, slotType);
        if (squadIdx2 >= 0)
            OnGearSlotChanged?.Invoke(squadIdx2, slotType);
        OnGearExchanged?.Invoke();
        OnHeroChanged?.Invoke();
    }

    public void NoticeGearSlotUpgraded(int squadIdx, GearSlotType slotType)
    {
        OnGearSlotUpgraded?.Invoke(squadIdx, slotType);
        OnHeroChanged?.Invoke();
    }

    /// <summary>
    /// Yields at most one gear per type. An empty slot counts as rating 0 and a tie keeps the
    /// current gear: with free gear rated 30 and 45, a slot at 40 gets the 45, while a slot at 45
    /// gets nothing.
    /// </summary>
    IEnumerable<GearData> GetBetterGears(int squadIdx) =>
        from gear in GetFreeGears()
        group gear by gear.Config.Type into candidates
        let best = candidates.MaxBy(gear => gear.rating)!
        where best.rating > (GetSlotGear(squadIdx, candidates.Key)?.rating ?? 0)
        select best;
}
