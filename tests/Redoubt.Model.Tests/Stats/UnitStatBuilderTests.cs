/*
 * Checks the arithmetic that turns tables, stars, talents, gear and squad into a unit's body and
 * weapon stats. The constructor enters a scope and loads the small tables below, which have to be
 * in place before any stat is built. Rival makes a second profile that is passed to the builder,
 * so its bonuses must come from there and not from the empty profile in the scope.
 */
namespace Redoubt.Model.Tests.Stats;

public sealed class UnitStatBuilderTests : IDisposable
{
    /// <summary>
    /// Numbers are chosen so that a wrong step shows: the 999 entries would stand out if a talent
    /// were read one level too high.
    /// </summary>
    static readonly Dictionary<string, string> Tables = new()
    {
        ["game"] = "{squadBonus: [10, 20, 30], defaultCritChance: 5, inventoryItems: {}}",
        ["character"] = """
            { H_A: {_class: 'Tank', hp: [100, 300], damage: [10, 30], rof: 2, moveSpeed: 4},
              H_B: {_class: 'Tank'}, H_C: {_class: 'Tank'}, Z_A: {hp: [50], damage: [5]} }
            """,
        ["HeroStarUpConfig"] = """
            { Common: [{star: 1, hpGrowthBonus: 50, atkGrowthBonus: 100, addHp: 20, addAtk: 4},
                       {star: 2, hpGrowthBonus: 0, atkGrowthBonus: 200, addHp: -5, addAtk: 6}] }
            """,
        ["Talent2Config"] = """
            { talentsA: {Flat: {HP: [100, 999], DMG: [10, 999]}, Share: {HPPercent: [50], DMGPercent: [50], AtkSpd: [10]}},
              talentsB: {Smith: {GearStatsBonus: [100]}} }
            """,
        ["GearConfig"] = "{G_A: {Type: 'Weapon', Stats: {Common: {HP: [1, 100], DMG: [1, 10], Spd: [0, 50]}}}}",
        ["GearUpgradeConfig"] = "{Rating: {Common: [90, 100, 110]}}",
    };

    readonly ModelScope.Entry scope = new ModelScope { Profile = new() }.Enter();

    public UnitStatBuilderTests()
    {
        // Tables that are not listed read as empty objects, so the loaders can ask for more than
        // the tests need.
        ConfigManager.loadConfigFunc = name => Tables.GetValueOrDefault(name, "{}");
        ConfigManager.ReadBattleConfig();
        ConfigManager.LoadHeroConfig();
        ConfigManager.LoadTalent2Config();
        ConfigManager.LoadGearConfig();
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(0, 300, 30)]
    [InlineData(1, 420, 54)]
    [InlineData(2, 420, 80)]
    [InlineData(9, 420, 80)]
    public void The_latest_growth_bonus_swells_the_levels_and_flat_bonuses_add_up(int star, float hp, float damage)
    {
        Assert.Equal(hp, UnitStatBuilder.BuildUnitStats("H_A", 2, star).hp);
        Assert.Equal(damage, UnitStatBuilder.BuildWeaponStats("H_A", 2, star).damage);
    }

    [Fact]
    public void A_rivals_hero_gets_the_rivals_talents_then_gear_then_squad_bonus()
    {
        var rival = Rival();
        var body = UnitStatBuilder.BuildUnitStats("H_A", 2, 0, rival);
        var weapon = UnitStatBuilder.BuildWeaponStats("H_A", 2, 0, rival);

        // Flat talents come before the percentage: 400 × 1.5 = 600. Gear gives 100 at level 2,
        // times its rating of 110 percent, doubled by the gear talent to 220. The squad bonus of
        // 30 comes last and is not multiplied, for 850 in all.
        Assert.Equal((300 + 100) * 1.5f + 110 * 2 + 30, body.hp, 0.01f);
        Assert.Equal(4 + 4 * 0.55f * 2, body.moveSpeed, 0.01f);
        Assert.Equal((30 + 10) * 1.5f + 11 * 2 + 3, weapon.damage, 0.01f);
        Assert.Equal(2.2f, weapon.rof, 0.01f);

        // Locking the feature removes the gear's 220 and leaves 600 + 30.
        rival.lockedFeatures.Add(FeatureType.Gear);
        Assert.Equal(630, UnitStatBuilder.BuildUnitStats("H_A", 2, 0, rival).hp);
    }

    [Fact]
    public void A_zombie_takes_nothing_from_a_profile_but_the_crit_chance()
    {
        var weapon = UnitStatBuilder.BuildWeaponStats("Z_A", 1, 0, Rival());
        // The rival's talents, gear and squad leave the table's damage of 5 as it is; the crit
        // chance is the default from the game table.
        Assert.Equal((5, 5), (weapon.damage, weapon.critChance));
    }

    static GameData Rival()
    {
        var rival = new GameData
        {
            talent2 = new() { levelA = 2, levelB = 1 },
        };
        // Three heroes of one class fill the squad, which earns the squad bonus. H_A comes first
        // and so stands in slot 0, where the gear goes.
        foreach (var name in new[] { "H_A", "H_B", "H_C" })
        {
            // The same new id serves as key, as the hero's own id and as the slot's reference,
            // which must agree for the hero to be found.
            var id = ++rival.genHeroId;
            rival.heroes[id] = new(name, 0) { id = id };
            rival.squadSlots.Add(new() { heroId = id, level = 2 });
        }
        var gear = rival.AddGear(new() { name = "G_A", rating = 110 });
        // The slot refers to the gear by the ID it has once AddGear has returned it, so the gear
        // is added first.
        rival.GetSquadGearSlotData(0).gearSlots["Weapon"] = new() { level = 2, gearID = gear.ID };
        return rival;
    }
}
