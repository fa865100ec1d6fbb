/*
 * Puts units and maps into a known state for the battle tests and reads simple facts back. Victim
 * combines a stilled hero with Sturdy's large health, the small unit helpers change or query a
 * living unit, and Fort adds walls to a layout, so it belongs in the step that lays out the map.
 */
namespace Redoubt.Game.Tests.Battle.Enemies;

/// <summary>Set-ups for watching what an enemy does.</summary>
static class Bouts
{
    /// <summary>A hero who neither shoots nor falls.</summary>
    public static UnitDefense Victim(this Fight fight, int slot = 1, string hero = "H_Striker") =>
        Sturdy(Fight.Still(fight.Hero(hero, slot)));

    public static T Sturdy<T>(T unit)
        where T : UnitBase
    {
        // Base and final stats change along with the live health, so that recalculating the one
        // from the other keeps the new value.
        unit.baseStats.hp = unit.finalStats.hp = Fight.DummyHp;
        unit.health.SetHP(Fight.DummyHp, Fight.DummyHp);
        return unit;
    }

    public static void Kill(this UnitBase unit) => unit.health.ApplyDamage(unit.health.hpMax * 2);

    public static void WoundTo(this UnitBase unit, float share) =>
        unit.health.SetHP(unit.health.hpMax * share, unit.health.hpMax);

    public static bool Has(this UnitBase unit, string effect) => unit.effectController!.Find(effect) is not null;

    public static float DistanceTo(this UnitBase unit, UnitBase other) =>
        Vector3.Distance(unit.Position, other.Position);

    /// <summary>Walls the middle slots in, with or without a door to the north.</summary>
    public static void Fort(this MapLayout layout, bool door = true)
    {
        const float Half = 4.5f;
        const float Thickness = 0.5f;
        foreach (var side in new Vector3[] { new(Half, 0, 0), new(-Half, 0, 0), new(0, 0, -Half) })
            layout.Blocks.Add(new(side, new(2 * Half, Thickness), side.Heading(), IsWall: true));

        // Each northern half runs from the gap to the corner. With a gap of 1 it is 3.5 long and
        // centred at 2.75, so it covers 1 to 4.5; with no gap the two halves meet in the middle.
        float gap = door ? DoorPlan.Width / 2 : 0;
        foreach (int side in new[] { -1, 1 })
            layout.Blocks.Add(new(new(side * (Half + gap) / 2, 0, Half), new(Half - gap, Thickness), 0, IsWall: true));
        if (door)
            layout.Doors.Add(new(new(0, 0, Half), 0));
    }
}
