namespace Redoubt.Game.Battle.Scripted;

/// <summary>Slots that are handed to summoned groups in a fixed order, each once.</summary>
public sealed class FixedSpawnSlot(List<SlotDefense> slots) : Component
{
    /// <summary>False when none of the slots that are left is free.</summary>
    public bool SpawnGroupDefense(string unitCodeName)
    {
        var battle = Node.Require<BattleManager>();
        if (slots.Find(slot => battle.GetGroup(slot.Id).Count == 0) is not { } free)
            return false;

        battle.SpawnUnitDefense(free.Id, unitCodeName);
        return slots.Remove(free);
    }
}
