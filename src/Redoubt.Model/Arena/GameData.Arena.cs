namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    /// <summary>Makes each missing arena squad a copy of the main squad.</summary>
    public void InitDefaultArenaSquad()
    {
        arena.atkSlots ??= CopyOfMainSquad();
        arena.defSlots ??= CopyOfMainSquad();

        List<SquadSlotData> CopyOfMainSquad() =>
            squadSlots.ConvertAll(slot => new SquadSlotData
            {
                index = slot.index,
                heroId = slot.heroId,
                defenseSlot = slot.defenseSlot,
            });
    }

    /// <summary>The squad itself, not a copy, at the levels of the main squad's positions.</summary>
    public List<SquadSlotData> GetArenaSquadSlots(int team)
    {
        InitDefaultArenaSquad();
        var slots = ArenaSlots(team)!;
        foreach (var slot in slots)
            slot.level = squadSlots.Find(main => main.index == slot.index)?.level ?? slot.level;
        return slots;
    }

    public void SetArenaSquad(List<SquadSlotData> slots, int team)
    {
        if (team == ArenaTeam.Attack)
            arena.atkSlots = slots;
        else
            (arena.defSlots, arena.edited) = (slots, true);
        OnSquadChanged?.Invoke(null);
    }

    /// <summary>Either hero may be on the bench. Returns where each stood in the list, or -1.</summary>
    public (int A, int B) ExchangeArenaHeroes(long heroIdA, long heroIdB, int team)
    {
        var slots = ArenaSlots(team) ?? [];
        var a = slots.FindIndex(slot => slot.heroId == heroIdA);
        var b = slots.FindIndex(slot => slot.heroId == heroIdB);
        if (a >= 0)
            slots[a].heroId = heroIdB;
        if (b >= 0)
            slots[b].heroId = heroIdA;
        return (a, b);
    }

    /// <summary>Moves a position to a cell; whoever stood there takes the cell it left. Sends nothing.</summary>
    public bool RequestChangeArenaSlot(int slotIndex, int toSlot, int team)
    {
        var slots = GetArenaSquadSlots(team);
        if (slots.Find(slot => slot.index == slotIndex) is not { } moved)
            return false;

        slots.Find(slot => slot.defenseSlot == toSlot)?.defenseSlot = moved.defenseSlot;
        moved.defenseSlot = toSlot;
        OnSquadChanged?.Invoke(null);
        return true;
    }

    /// <summary>The code name of the hero on the first position; empty when nobody stands there.</summary>
    public string GetArenaAvatar() => heroes.GetValueOrDefault(squadSlots.FirstOrDefault()?.heroId ?? 0)?.name ?? "";

    List<SquadSlotData>? ArenaSlots(int team) => team == ArenaTeam.Attack ? arena.atkSlots : arena.defSlots;
}
