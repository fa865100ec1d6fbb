/*
 * Runs the promise check of each ability code and adds the cases that one such check does not
 * cover: agreement between tables, templates and texts, a long two-sided fight, arena opponents,
 * units coming back, pooled wheels and the timing of chained hits. Most tests build a Drill, which
 * puts one perk or skill on one hero, then place foes or allies, let the game run until a
 * condition holds, and compare the hits that the Drill recorded. The long fight uses Fight
 * directly, because it needs two full sides.
 */
namespace Redoubt.Game.Tests.Battle.Perks;

public sealed class AbilityTests
{
    public static TheoryData<string> Abilities => [.. Promises.Codes];

    /// <summary>
    /// Cuts the raw JSON at its quotation marks, so each string in it becomes a candidate, and
    /// keeps the distinct hero codes. This works on the text alone, without the ConfigManager
    /// tables.
    /// </summary>
    public static TheoryData<string> Heroes =>
        [.. Content.Read("Configs/character.json").Split('"').Where(UnitUtils.IsHero).Distinct()];

    [Theory]
    [MemberData(nameof(Abilities))]
    public void An_ability_does_what_it_promises(string code) => Promises.Check(code);

    [Fact]
    public void Every_ability_is_on_offer_and_has_its_words_its_icon_and_its_promise()
    {
        using var game = HeadlessGame.AtHome();
        // Perks that summon a hero are left out: they have no promise row to be matched with.
        var perks = ConfigManager
            .perksConfig.Values.Where(perk => BattleData.SummonedHero(perk.codeName) is null)
            .ToList();
        var skills = ConfigManager
            .unitsConfig.Values.Where(unit => UnitUtils.IsHero(unit.codeName))
            .SelectMany(hero => hero.skillList)
            .ToList();
        // P_ templates count by name, while an S_ template must be built to see that it holds a
        // skill that is not an EnemySkill. The query is lazy, so each assertion on it builds those
        // templates again.
        var written = Templates.Names.Where(name =>
            name.StartsWith("P_", StringComparison.Ordinal)
            || (
                name.StartsWith("S_", StringComparison.Ordinal)
                && Templates.Build(name).Get<SkillMono>() is not (null or EnemySkill)
            )
        );

        // Compares sorted sequences and not sets, so a code listed twice, such as a skill held by
        // two heroes, fails just as a missing one does.
        Assert.Equal(written.Order(), perks.Select(perk => perk.codeName).Concat(skills).Order());
        Assert.Equal(written.Order(), Promises.Codes.Order());
        Assert.All(written, code => Assert.NotNull(Sprites.Find(code)));
        Assert.All(perks, perk => Assert.True(perk.weight > 0 && Texts.Has(perk.codeName + "_name")));
        Assert.All(perks, perk => Assert.DoesNotContain('[', GUIUtils.GetPerkDescription(perk.codeName)));
        Assert.All(
            skills,
            skill =>
                Assert.DoesNotContain('[', GUIUtils.GetSkillDisplayName(skill) + GUIUtils.GetSkillDescription(skill))
        );
    }

    /// <summary>The harness fails the run on any logged error.</summary>
    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_with_all_its_perks_at_every_level_fights_its_double_and_dies_without_an_error(string hero)
    {
        using var fight = new Fight(layOut: map => map.Doors.Add(new(new(0, 0, -5), 0)));
        fight.Group(hero, slot: 5);
        fight.Group(hero, slot: 4, team: 2);
        fight.Group("H_Striker", slot: 2);
        fight.Group("H_Striker", slot: 3, team: 2);
        // A perk with a unit filter is taken if the filter names the hero. One without a filter is
        // taken unless it summons a hero.
        var perks = ConfigManager
            .perksConfig.Values.Where(perk =>
                perk.unitFilter?.Contains(hero) ?? BattleData.SummonedHero(perk.codeName) is null
            )
            .ToList();
        Bystanders(fight, team: 1);
        Bystanders(fight, team: 2);

        for (var second = 0; second < 24; second++)
        {
            // Each perk climbs a level a second, so every level is fought with.
            foreach (var perk in perks.Where(perk => perk.lvMax > second))
                fight.Battle.Record.AddPerk(new(perk.codeName, second + 1, hero));
            // The column cycles through -2, -1, 0, 1 and 2, so the walkers come in across a front
            // and not in single file.
            fight.Zombie("Z_Walker", second % 5 - 2, 8);
            // From second 9 on, one unit of the hero dies each second, in turn from team 2 (odd
            // seconds) and team 1 (even ones). The list pattern skips the kill while that group is
            // empty.
            if (second > 8 && fight.Battle.GetGroupByCodeName(hero, 1 + second % 2) is [var unit, ..])
                Drill.Kill(unit);
            fight.RunFor(1);
        }

        // The bystanders cannot be worn down, so neither side is wiped out and the battle must
        // still be running.
        Assert.Equal(MatchState.Playing, fight.Battle.State);
    }

    [Fact]
    public void A_second_team_drone_heals_its_own_side()
    {
        using var drill = new Drill("S_BioDrone", team: 2);
        drill.Heals(drill.Ally(0.4f), drill["regenPercent"]);
    }

    [Fact]
    public void An_arena_opponent_comes_back_with_its_own_level_and_no_perk_is_doubled()
    {
        using var drill = new Drill("S_TimeMend", team: 2, BattleMode.PvP);
        // The trip through JSON yields a separate profile, so raising its levels to 30 leaves the
        // player's own untouched.
        var theirs = GameJson.Read<GameData>(GameJson.Write(drill.Fight.Game.Profile))!;
        theirs.squadSlots.ForEach(slot => slot.level = 30);
        // Both lists are in team order: team 1 holds no perk, team 2 holds P_Spray at level 1.
        drill.Battle.Record.pvp = new()
        {
            teams = [drill.Fight.Game.Profile, theirs],
            perks =
            [
                [],
                [new("P_Spray", 1, "H_Striker")],
            ],
        };
        // Both allies join the drill hero's side, team 2, in slot 2. One is killed while the other
        // stays to show whether its perk is applied again.
        var (survivor, fallen) = (drill.Ally(), drill.Ally());
        drill.Battle.AutoSelectPerk(survivor);
        drill.Fight.RunFor(0.2f);
        // Read after the perk has settled, so that any later change can come only from the
        // newcomer's arrival.
        var damage = survivor.baseDamage;

        Drill.Kill(fallen);
        drill.Until(() => drill.Battle.GetGroup(2).Count == 2);
        drill.Fight.RunFor(0.2f);

        var newcomer = drill.Battle.GetGroup(2)[1];
        // Level 30 comes from the opponent's profile. The survivor's unchanged damage shows that
        // the newcomer's perk was not added to it a second time.
        Assert.Equal((30, 1, damage), (newcomer.Lv, newcomer.FindPerk("P_Spray")?.lv, survivor.baseDamage));
    }

    [Fact]
    public void A_hero_for_whom_no_slot_was_free_comes_back_once_there_is_one()
    {
        using var drill = new Drill("P_TimeMend");
        Drill.Kill(drill.Ally());
        // Fills slots 2 to 5, beginning with the one that the dead ally has just left.
        var lodgers = Enumerable.Range(2, 4).Select(slot => drill.Fight.Hero("H_Tinker", slot)).ToList();
        drill.Fight.RunFor(4);
        Assert.Empty(drill.Battle.GetGroupByCodeName("H_Striker", 1));

        // Sends the lodger of slot 2 to slot 3, which already has one, so that slot 2 falls empty.
        // The four idle seconds before this show that the return hangs on the slot and not on
        // time.
        lodgers[0].SetGroup(3);

        drill.Until(() => drill.Battle.GetGroupByCodeName("H_Striker", 1).Count == 1, timeout: 1);
    }

    [Theory]
    [InlineData("P_Penetrate")]
    [InlineData("P_StickyBomb")]
    public void One_blocked_hit_does_not_spare_the_rest_of_a_blast(string perk)
    {
        using var drill = new Drill(perk);
        UnitBase[] foes = [drill.Foe(5, -0.6f), drill.Foe(5, 0.6f)];
        var blocked = 0;
        // The counter is shared by both foes: whichever is hit first has its damage set to 0, and
        // the next keeps its own. It also tells the wait below that both were reached.
        foreach (var foe in foes)
            foe.health.OnBeforeTakeHit += hit => hit.damage = blocked++ == 0 ? 0 : hit.damage;

        drill.Strike(drill.Foe(6, hp: 1));
        drill.Until(() => blocked == 2);

        // Which foe is hit first is left open, so the sum is tested: one full share, from the hit
        // that was not blocked.
        Drill.Near(drill.Damage, foes.SelectMany(drill.ExtraHits).Sum());
    }

    [Fact]
    public void A_wheel_that_turns_inside_a_big_body_strikes_it_only_with_the_shots_that_head_into_it()
    {
        using var drill = new Drill("P_Vortex");
        // At 0.8 units the boss's body covers the hero at the origin, so the wheel turns inside
        // it.
        var boss = Fight.Still(drill.Fight.Zombie("Z_BossBlubber", 0, 0.8f));
        boss.health.SetHP(Fight.DummyHp, Fight.DummyHp);

        drill.Hero.behavior!.EnableBehavior(true);
        drill.Until(() => drill.ExtraHits(boss).Count > 0);
        drill.Fight.RunFor(drill.Duration);

        // About half of the shots head into the body. With a Value of 12, from 5 to 7 hits pass.
        Assert.InRange(drill.ExtraHits(boss).Count, drill.Value / 2 - 1, drill.Value / 2 + 1);
    }

    [Fact]
    public void A_wheel_goes_back_to_its_pool_with_its_perk()
    {
        using var drill = new Drill("P_Vortex");
        var pool = Pools.Get(PoolName.character);
        drill.Engage(2);
        drill.Until(() => pool.Spawned.Exists(node => node.Name == "VortexWheel"));

        // Removes the perk while its wheel is out. Two steps later the pool must no longer list
        // the wheel as spawned.
        drill.Ability.Node.Destroy();
        drill.Fight.Game.Step(2);

        Assert.DoesNotContain(pool.Spawned, node => node.Name == "VortexWheel");
    }

    [Fact]
    public void In_a_trial_a_companion_works_only_while_its_perk_is_switched_on()
    {
        using var drill = new Drill("P_Razor", mode: BattleMode.Trial);
        var foe = drill.Foe(3);
        drill.Fight.RunFor(0.1f);
        // The count is taken before the three idle seconds, so the comparison shows that the razor
        // did nothing until its perk was switched on.
        var wounds = Fight.Wounds(foe);
        drill.Fight.RunFor(3);
        Assert.Equal(wounds, Fight.Wounds(foe));

        drill.Battle.SetActivePerk(drill.Hero.CodeName, "P_Razor", true);

        drill.Wears(foe, drill.Damage);
    }

    /// <summary>
    /// Every chain of the perk takes from one list, which each hit fills afresh: a second hit inside a tenth of a
    /// second leaves the first chain less to strike, and the second chain can reach further than one alone would.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new[] { 2, 1 })]
    [InlineData(0.05f, new[] { 2, 1, 1 })]
    [InlineData(0.3f, new[] { 2, 2 })]
    public void Quick_hits_share_the_chain_lightnings_targets(float gap, int[] strikes)
    {
        using var drill = new Drill("P_LightningBolt");
        // Takes random headshots out of the test.
        drill.Stats.headshotChance = 0;
        var victim = drill.Foe(5);
        // The row stands beside the victim at 1.2, 2.4 and so on, so a foe's place in it is its
        // place along the chain.
        var row = strikes.Select((_, i) => drill.Foe(5, (i + 1) * 1.2f)).ToList();

        drill.Strike(victim);
        drill.Fight.RunFor(gap);
        drill.Strike(victim);
        drill.Fight.RunFor(1);

        // Each chain has two strikes. At 0.3 seconds both take the same two foes: 2 and 2. At 0.05
        // seconds with three foes the four strikes spread as 2, 1, 1; with two foes the fourth
        // finds nobody, which leaves 2, 1.
        Assert.Equal(strikes, row.Select(foe => drill.ExtraHits(foe).Count));
    }

    /// <summary>Keeps a side in the battle, however the fight goes.</summary>
    static void Bystanders(Fight fight, int team) =>
        Fight.Still(fight.Hero("H_Trailhunter", slot: 6, team)).TryAddEffect(new(nameof(GodEffect)));
}
