namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Brings enemies onto the field in the middle of a wave.</summary>
public static class Summons
{
    const float FollowStrength = 0.15f;

    /// <summary>Spawns a unit that is ready to fight at once.</summary>
    public static UnitBase? Raise(string codeName, Vector3 spot, int level) =>
        ZombieSpawner.Place(codeName, level, spot, isSummon: true);

    /// <summary>
    /// Spawns a unit whose model flies from the thrower to its spot. It joins the fight when it lands, by its own
    /// doing, whatever has become of the thrower by then.
    /// </summary>
    public static UnitBase? Fling(string codeName, Vector3 spot, UnitBase thrower, float height, float seconds)
    {
        if (LoadHelper.SpawnCharacter(codeName, spot)?.Get<UnitBase>() is not { modelRoot: { } model } unit)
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
            unit.Initialization(level, team);
            unit.movement.Teleport(spot);
            Bus.Publish(new SpawnEvent(codeName, unit.Node, isSummon: true));
            unit.behavior?.EnableBehavior(true);
            Fx.Puff().PlayAt(spot);
        }
    }

    public static void Introduce(string codeName) => BattleScreen.Instance?.ShowNewEnemyIndicator(codeName, 0);
}
