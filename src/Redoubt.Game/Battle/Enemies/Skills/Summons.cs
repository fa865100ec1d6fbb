namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Brings enemies onto the field in the middle of a wave.</summary>
public static class Summons
{
    const float FollowStrength = 0.15f;

    /// <summary>Spawns a unit that is ready to fight at once.</summary>
    public static UnitBase? Raise(string codeName, Vector3 spot, int level, int team)
    {
        var unit = Spawn(codeName, spot);
        if (unit is not null)
            Enlist(unit, spot, level, team);
        return unit;
    }

    /// <summary>
    /// Spawns a unit whose model flies from the thrower to its spot. It joins the fight when it lands, by its own
    /// doing, whatever has become of the thrower by then.
    /// </summary>
    public static UnitBase? Fling(string codeName, Vector3 spot, UnitBase thrower, float height, float seconds)
    {
        if (Spawn(codeName, spot) is not { modelRoot: { } model } unit)
            return null;

        var (level, team) = (thrower.Lv, thrower.teamId);
        unit.Node.Euler = new(0, Rng.Range(0, 360), 0);
        unit.SetCollider(false);
        unit.behavior?.EnableBehavior(false);

        // The wave does not count it yet, so nothing may kill it yet.
        unit.health.IsDead = true;
        model.Position = thrower.Position;
        S_Twins.JumpToFollowTarget_Throw(model, unit.Node, height, seconds, Land, FollowStrength);
        return unit;

        void Land()
        {
            unit.health.IsDead = false;
            Enlist(unit, spot, level, team);
            unit.behavior?.EnableBehavior(true);
            Fx.Puff().PlayAt(spot);
        }
    }

    public static void Introduce(string codeName)
    {
        // PENDING(BattleScreen): BattleScreen.Instance?.ShowNewEnemyIndicator(codeName, 0);
    }

    static UnitBase? Spawn(string codeName, Vector3 spot) => LoadHelper.SpawnCharacter(codeName, spot)?.Get<UnitBase>();

    static void Enlist(UnitBase unit, Vector3 spot, int level, int team)
    {
        unit.Initialization(level, team);
        unit.movement.Teleport(spot);
        Bus.Publish(new SpawnEvent(unit.CodeName, unit.Node, isSummon: true));
    }
}
