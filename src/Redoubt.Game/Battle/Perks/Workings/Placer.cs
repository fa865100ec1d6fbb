namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Sends out the drones and mines. Their limits count all of them in the battle, whoever placed them.</summary>
static class Placer
{
    const float droneHeight = 6;
    const float DroneArc = 16;
    const float MineReach = 4;
    const float FlightSeconds = 1;

    /// <summary>The arena has no slots to key its mines by.</summary>
    const int ArenaMineKeys = 1_000_000;

    /// <summary>Whether a unit may set something down: outside the arena, only from its own slot.</summary>
    public static bool IsAtPost(UnitBase unit) => InArena || unit.IsStayingInSlot();

    static bool InArena => BattleManager.Instance!.PlayMode == BattleMode.PvP;

    /// <summary>Flies a drone to the group of the most hurt ally.</summary>
    public static bool TrySendDrone(Ability ability)
    {
        var (battle, owner) = (BattleManager.Instance!, ability.Owner);
        if (battle.droneHealingZones.Count >= (int)ability.Parameter("maxDrones") || !IsAtPost(owner))
            return false;

        var allies = battle.unitDefenses.Where(unit => unit.teamId == owner.teamId && !unit.IsDead);
        if (BattleManager.GetMinHpPercent(allies) is not { } patient || !battle.IsGroupSettled(patient.group))
            return false;
        if (battle.droneHealingZones.ContainsKey(HealingZone.KeyOf(patient.group, owner.teamId)))
            return false;

        var drone = Launch<HealingZone>("T_Drone", ability);
        var spot = InArena ? patient.Position : battle.GetSlot(patient.group)!.GetPosition();
        var animator = drone.Node.GetInChildren<Animator>()!;
        drone.Initialization(
            owner.teamId,
            ability.Parameter("regenPercent"),
            ability.Parameter("duration"),
            patient.group
        );
        animator.Play("run");
        Looks.JumpToFollowTarget(
            drone.Node,
            spot + Space.Up * droneHeight,
            DroneArc,
            FlightSeconds,
            () => animator.Play("idle")
        );
        return true;
    }

    public static bool TryLayMine(Ability ability, float arcHeight)
    {
        var (mines, owner) = (BattleManager.Instance!.landMines, ability.Owner);
        if (mines.Count >= (int)ability.Parameter("maxMines") || !IsAtPost(owner))
            return false;
        if (GetSpawnPosition(ability) is not var (spot, key) || mines.ContainsKey(key))
            return false;

        var mine = Launch<LandMine>(nameof(LandMine), ability);
        mine.Initialization(
            owner,
            ability.Parameter("damagePercent") / 100 * owner.baseDamage,
            ability.Parameter("blastRadius"),
            key
        );
        Looks.JumpToFollowTarget(mine.Node, spot, arcHeight, FlightSeconds);
        return true;
    }

    static (Vector3 Spot, int Key)? GetSpawnPosition(Ability ability)
    {
        if (!InArena)
            return GetRandomAdjacentSlot(ability, MineReach) is { } slot ? (slot.GetPosition(), slot.Id) : null;
        return NavmeshHelper.SamplePosition2(ability.Owner.Position, MineReach) is (true, var point)
            ? (point, Rng.Range(0, ArenaMineKeys))
            : null;
    }

    static SlotDefense? GetRandomAdjacentSlot(Ability ability, float radius)
    {
        var (hits, mines) = (ability.Search.Hits, BattleManager.Instance!.landMines);
        var (choice, seen) = ((SlotDefense?)null, 0);
        foreach (
            var hit in hits.AsSpan(
                0,
                Collision.OverlapSphere(ability.Node.Position, radius, hits, LayerManager.SlotLayerMask)
            )
        )
        {
            if (hit.Node.Get<SlotDefense>() is not { } slot || slot.Id == ability.Owner.group)
                continue;
            if (!slot.HasDefendPoint() && !mines.ContainsKey(slot.Id) && Rng.Range(0, ++seen) == 0)
                choice = slot;
        }

        return choice;
    }

    static T Launch<T>(string skeleton, Ability ability)
        where T : Component
    {
        ability.activatedFeedback?.Play();
        return Gadgets.Spawn<T>(PoolName.character, skeleton, ability.Owner.Position);
    }
}
