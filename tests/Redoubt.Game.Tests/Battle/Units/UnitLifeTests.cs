/*
 * Runs heroes and enemies through the same two trials: living a second life out of the pool, and
 * standing still while time does. AssertLivesAlike spawns a unit, notes its figures, lets it fight
 * and die, then spawns it again and compares. The names come from Figures, so a unit added there
 * is tested without changes here. Perks are picked through the battle record, and GodEffect keeps
 * chosen units alive through the fighting.
 */
using System.Reflection;

namespace Redoubt.Game.Tests.Battle.Units;

/// <summary>What must hold for every unit, with all its perks and skills at work.</summary>
public sealed class UnitLifeTests : IDisposable
{
    /// <summary>The slot of a bystander, who keeps the battle from being lost.</summary>
    const int Sidelines = 6;

    readonly Fight fight = new();

    public static TheoryData<string> Heroes => [.. Figures.Names.Where(UnitUtils.IsHero)];

    public static TheoryData<string> Enemies => [.. Figures.Names.Where(UnitUtils.IsEnemy)];

    public void Dispose() => fight.Dispose();

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_back_from_the_pool_is_as_strong_as_it_was_at_first(string code)
    {
        // The bystander must be a different hero from the one under test, so H_Tinker gets H_Rook
        // beside it.
        Invulnerable(Fight.Still(fight.Hero(code == "H_Tinker" ? "H_Rook" : "H_Tinker", slot: Sidelines)));
        // Perks come before the first spawn, so both lives start with the same set and any
        // difference stems from reuse.
        PickEverything(code);

        AssertLivesAlike(() => fight.Hero(code), () => fight.Zombie("Z_Brute", 0, 3, level: 20));
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void An_enemy_back_from_the_pool_is_as_strong_as_it_was_at_first(string code) =>
        AssertLivesAlike(() => fight.Zombie(code, 0, 6), () => Invulnerable(fight.Hero()));

    [Fact]
    public void While_time_stands_still_so_does_the_whole_fight()
    {
        foreach (var (index, code) in new[] { "H_Striker", "H_Vanguard", "H_Firebrand", "H_Gasmaster" }.Index())
        {
            fight.Group(code, slot: index + 1).ForEach(hero => Invulnerable(hero));
            PickEverything(code);
        }

        // Sets the enemies out in rows of nine, 2 apart: index 10 stands at x = -6, z = 10.
        foreach (var (index, code) in Figures.Names.Where(UnitUtils.IsEnemy).Index())
            fight.Zombie(code, index % 9 * 2 - 8, 8 + index / 9 * 2, level: 10);

        // Twelve pauses, each after another 0.9 seconds of play, catch shots and effects at
        // different stages.
        for (var pause = 0; pause < 12; pause++)
        {
            Time.Scale = 1;
            fight.RunFor(0.9f);
            Time.Scale = 0;
            // Two steps at zero scale let the last moving frame finish before the snapshot is
            // taken.
            fight.Game.Step(2);
            var before = Field();

            fight.RunFor(1);

            Assert.Equal(before, Field());
        }

        List<string> Field() =>
            [
                .. fight
                    .Game.All<Health>()
                    .Select(it => $"{it.Node.Name} {it.Node.Position} {it.Node.Rotation} {it.hp}"),
                .. fight.Game.All<Projectile>().Select(it => $"{it.Node.Name} {it.Node.Position}"),
                .. fight.Game.All<UnitEffect>().Select(it => $"{it.Node.Name} {it.active}"),
            ];
    }

    void AssertLivesAlike(Func<UnitBase> spawn, Func<UnitBase> opponent)
    {
        var first = spawn();
        var figures = FiguresAfterSettling(first);
        // FiguresAfterSettling has stilled the unit, so its behaviour is switched on again for the
        // fight.
        first.behavior!.EnableBehavior(true);
        opponent();
        fight.RunFor(6);

        first.health.ApplyDamage(1e9f);
        fight.Game.Step();
        first.Despawn();
        // Clears the field of all but the bystander's group, so that nothing left from the first
        // life touches the second.
        foreach (var unit in fight.Game.All<UnitBase>().Where(unit => unit.group != Sidelines))
            unit.Despawn();
        Pools.Get(PoolName.fx).DespawnAll();
        fight.Game.Step();

        // Without the same object the comparison would prove nothing about reuse.
        Assert.Same(first, spawn());
        Assert.Equal(figures, FiguresAfterSettling(first));
    }

    /// <summary>
    /// Lists a unit's figures as text, so that two lives can be compared line by line. Reflection
    /// takes in public fields of value or string type, including ones added later; other reference
    /// fields are passed over, and numbers are rounded so tiny drift does not count.
    /// </summary>
    List<string> FiguresAfterSettling(UnitBase unit)
    {
        Fight.Still(unit);
        fight.RunFor(0.8f);
        object[] parts =
        [
            unit.finalStats,
            .. unit.defaultWeapons.Concat(unit.skillWeapons).SelectMany(gun => new object[] { gun, gun.finalStats }),
            .. unit.Node.GetAllInChildren<WeaponFireController>(),
        ];
        return
        [
            $"{unit.health.hp:F1} {unit.IsAttacking} {unit.strafeShot} {unit.targetScale} {unit.modelRoot!.IsActive}",
            .. from part in parts
            from field in part.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where field.FieldType.IsValueType || field.FieldType == typeof(string)
            select $"{part.GetType().Name}.{field.Name} {field.GetValue(part):F2}",
        ];
    }

    void PickEverything(string hero)
    {
        // Summoned in silence, since the hero may come on later.
        fight.Battle.Record.AddPerk(new(BattleData.SummonPrefix + hero, 1, null), callbackInvoke: false);
        // Takes each perk open to this hero at its highest level. A perk without a unit filter is
        // left out.
        foreach (var perk in ConfigManager.perksConfig.Values.Where(perk => perk.unitFilter?.Contains(hero) == true))
            fight.Battle.Record.AddPerk(new(perk.codeName, perk.lvMax, hero));
    }

    static UnitBase Invulnerable(UnitBase unit)
    {
        unit.TryAddEffect(new(nameof(GodEffect)));
        return unit;
    }
}
