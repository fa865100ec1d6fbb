namespace Redoubt.Game.Battle.Flow;

// Fallen heroes that a perk or a skill brings back.
public sealed partial class BattleManager
{
    /// <summary>Whether a slot's group can be joined or reached. In the arena nobody keeps to a slot.</summary>
    public bool IsGroupSettled(int slotId) => PlayMode == BattleMode.PvP || HasUnitStayInSlot(slotId);

    /// <summary>Adds one unit to what is left of a hero's group, or to a free slot when nothing is.</summary>
    public bool TryRespawn(string hero, int team, List<UnitDefense> group)
    {
        if (
            group.Count >= GroupSize
            || IsInQueue(hero, team)
            || (group is [var first, ..] && !IsGroupSettled(first.group))
        )
            return false;
        if ((group.Count > 0 ? GetSlot(group[0].group) : GetRandomFreeSlot()) is not { } slot)
            return false;

        AddNew(hero, team);
        SpawnUnitDefense(slot.Id, hero, amount: 1, teamId: team, gameData: Record.pvp?.teams[team - 1]);
        RemoveQueue(hero, team);
        if (PlayMode == BattleMode.PvP)
            AutoSelectPerk(unitDefenses[^1]);
        return true;
    }
}
