namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    public event Action<GearData>? OnGearAdded;
    public event Action? OnGearRemoved;
    public event Action? OnGearChanged;

    public GearData? GetGearByID(long id) => id > 0 ? gears.Find(gear => gear.ID == id) : null;

    /// <summary>The gear that no hero wears, which includes what sits in the slots of an empty position.</summary>
    public List<GearData> GetFreeGears()
    {
        var worn = squadGearSlots
            .Where(position => GetSquadSlotData(position.squadIndex)?.heroId > 0)
            .SelectMany(position => position.gearSlots.Values, (_, slot) => slot.gearID)
            .ToHashSet();
        return gears.FindAll(gear => !worn.Contains(gear.ID));
    }

    public bool HasFreeGear() => GetFreeGears().Count > 0;

    /// <summary>What a hero could put in a slot: free gear, and what the others wear.</summary>
    public List<GearData> GetGearsBySlot(GearSlotType slotType, long heroID) =>
        gears.FindAll(gear => gear.Config.Type == slotType && GetHeroIDEquipGear(gear.ID) != heroID);

    public GearData AddGear(GearData gearData)
    {
        gearData.ID = ++genGearId;
        newGears.Add(gearData.ID);
        if (gearData.rating == 0)
            gearData.rating = ConfigManager.GetRandomGearRating(gearData.rarity);

        gears.Add(gearData);
        OnGearAdded?.Invoke(gearData);
        return gearData;
    }

    /// <summary>Marks a gear that the server made. Its reply has already put it in the list.</summary>
    public void AddGearFromSV(GearData gearData)
    {
        newGears.Add(gearData.ID);
        OnGearAdded?.Invoke(gearData);
    }

    public void RemoveGear(long id)
    {
        if (GetGearByID(id) is { } gear && gears.Remove(gear))
            NoticeGearsSalvaged();
    }

    public RewardsData GetSalvageRewards(IEnumerable<long> gearIDs)
    {
        var rewards = new RewardsData();
        foreach (var gear in gearIDs.Select(GetGearByID).OfType<GearData>())
            rewards.AddReward(RewardsData.FromDictionary(ConfigManager.gearUpgradeConfig.SalvageRewards[gear.rarity]));
        return rewards;
    }

    /// <summary>The server's side of a salvage: all of the gear or none of it. Returns what it paid.</summary>
    public RewardsData? TrySalvageGears(IEnumerable<long> gearIDs)
    {
        var ids = gearIDs.ToHashSet();
        if (ids.Count == 0 || !ids.IsSubsetOf(GetFreeGears().Where(gear => gear.CanSalvage()).Select(gear => gear.ID)))
            return null;

        var rewards = GetSalvageRewards(ids);
        gears.RemoveAll(gear => ids.Contains(gear.ID));
        newGears.RemoveAll(ids.Contains);
        foreach (var slot in AllGearSlots.Where(slot => ids.Contains(slot.gearID)))
            slot.gearID = 0;
        AddRewards(rewards, false, "salvage_gears");
        return rewards;
    }

    public void NoticeGearsSalvaged()
    {
        OnGearRemoved?.Invoke();
        OnGearChanged?.Invoke();
    }

    public bool IsNewGear(long gearID) => newGears.Contains(gearID);

    /// <summary>With no free gear there is nothing to go and look at, so the marks are dropped.</summary>
    public bool HasNewGear()
    {
        if (!HasFreeGear())
            ClearNewGears();
        return newGears.Count > 0;
    }

    public void RemoveNewGear(long gearID)
    {
        if (newGears.Remove(gearID))
            OnGearChanged?.Invoke();
    }

    public void ClearNewGears()
    {
        if (newGears.Count == 0)
            return;

        newGears.Clear();
        OnGearChanged?.Invoke();
    }

    public void CheatAddAllGears()
    {
        var rewards = new RewardsData();
        foreach (var kind in ConfigManager.gearConfig.Values)
        {
            foreach (var rarity in kind.Stats.Keys)
                rewards.AddGear(kind.codeName, rarity);
        }
        AddRewards(rewards, notice: true);
    }

    public void CheatAddRandomGear()
    {
        var rarity = (Rarity)RandomUtils.RandInt((int)Rarity.Common, (int)Rarity.Mythic);
        var rewards = new RewardsData();
        rewards.AddGear(ConfigManager.GetRandomGear(rarity), rarity);
        AddRewards(rewards, notice: true);
    }

    public void CheatRemoveAllGears()
    {
        foreach (var slot in AllGearSlots)
            slot.gearID = 0;
        newGears.Clear();
        gears.Clear();
        genGearId = 0;
        NoticeGearsSalvaged();
    }
}
