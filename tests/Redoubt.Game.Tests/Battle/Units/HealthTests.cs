/*
 * Covers what happens to hit points, from the arithmetic of one hit to death, sinking, reuse and
 * revival. Each test gets a new Fight, disposed of afterwards, puts units into it and hurts them
 * through TakeHit, which takes a whole hit with its context, or ApplyDamage, which takes a plain
 * amount. Results are read from the unit's health, from the battle statistics or from events
 * recorded before the blow, since Record has to be listening when they are raised.
 */
namespace Redoubt.Game.Tests.Battle.Units;

public sealed class HealthTests : IDisposable
{
    readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_hit_takes_the_weapons_factors_first_and_the_victims_after()
    {
        var (attacker, victim) = (
            Fight.Still(fight.Hero()),
            Fight.Still(fight.Hero("H_Ironmatriarch", slot: 2, team: 2))
        );
        // A critical chance of 101 makes the critical hit certain. The weapon's side gives 100 *
        // 1.5 * 0.6 = 90, and the victim's side then gives 90 * 1.2 * 0.9 = 97.2.
        var weapon = attacker.defaultWeapons[0];
        (weapon.finalStats.critChance, weapon.finalStats.critDamage, weapon.finalStats.wallPiercingDamage) = (
            101,
            50,
            60
        );
        victim.ModifydmgTakenIncrease(20);
        victim.ModifyDmgTakenReduction(10);
        var hits = Fight.Record<AfterTakeHitEvent>();

        victim.health.TakeHit(
            new()
            {
                damage = 100,
                owner = attacker,
                weapon = weapon,
                wallPiercing = true,
            }
        );

        var stats = fight.Battle.Record.battleStats;
        Assert.Equal(90, hits.Single().dmgDealt, 0.01);
        Assert.Equal(97.2, Fight.Wounds(victim), 0.01);
        // The attacker is credited with the 90 from before the victim's factors, while the
        // victim's def counts what was actually lost, as a whole number.
        Assert.Equal((90, 97), (stats.GetHeroStats(1, "H_Striker").atk, stats.GetHeroStats(2, "H_Ironmatriarch").def));
    }

    [Fact]
    public void A_dodge_stops_hits_but_not_plain_damage_which_is_always_at_least_one()
    {
        var dummy = fight.Dummy(0, 8);
        dummy.finalStats.dodge = 101;
        // Full reduction would bring the plain damage to 0, so the single wound shows the floor of
        // one. The dodged hit adds nothing to it.
        dummy.ModifyDmgTakenReduction(100);

        dummy.health.TakeHit(new() { damage = 50 });
        dummy.health.ApplyDamage(50);

        Assert.Equal(1, Fight.Wounds(dummy));
    }

    [Theory]
    [InlineData("Z_Brute", true)]
    [InlineData("Z_LesserMauler", false)]
    [InlineData("Z_BossCrusher", false)]
    [InlineData("DestroyPoint", false)]
    [InlineData("DefendPoint", false)]
    public void A_headshot_kills_all_but_elites_bosses_and_objectives(string target, bool dies)
    {
        var unit = target.StartsWith("Z_") ? fight.Zombie(target, 0, 8) : Objective(target);
        unit.health.TakeHit(new() { damage = 1, headshot = true });
        // Units that withstand the headshot still lose the 1 point of ordinary damage.
        Assert.Equal((dies, dies ? 0 : unit.health.hpMax - 1), (unit.IsDead, unit.health.hp));
    }

    static UnitBase Objective(string codeName)
    {
        // Objectives do not come from the Fight's own spawners, so they are initialised by hand
        // and put on the enemy team before they are hit.
        var point = LoadHelper.SpawnCharacter(codeName, new(0, 0, 8))!.Require<UnitBase>();
        point.Initialization(1, LayerManager.EnemyTeam);
        return point;
    }

    [Fact]
    public void What_a_listener_does_to_one_victim_of_a_splash_does_not_reach_the_next()
    {
        var (first, second) = (fight.Dummy(0, 8), fight.Dummy(1, 8));
        // Both victims receive the same context object. If the doubling were written into it, the
        // second would lose 20 instead of 10.
        first.health.OnBeforeTakeHit += hit => hit.damage *= 2;
        var splash = new DamageContext { damage = 10, aoeRadius = 2 };

        first.health.TakeHit(splash);
        second.health.TakeHit(splash);

        Assert.Equal((20, 10), (Fight.Wounds(first), Fight.Wounds(second)));
    }

    [Fact]
    public void The_hero_of_a_trial_never_falls_below_three_tenths()
    {
        // Must name the same hero that is spawned next, as the floor holds only for the hero on
        // trial.
        fight.Game.Profile.trialHeroName = "H_Striker";
        var hero = fight.Hero();
        var hits = Fight.Record<AfterTakeHitEvent>();

        hero.health.TakeHit(new() { damage = 1e6f });
        hero.health.TakeHit(new() { damage = 1e6f });

        Assert.Equal(0.3, hero.health.HpPercent, 0.0001);
        // The second hit finds the hero already at the floor and raises no event.
        Assert.Single(hits);
    }

    [Fact]
    public void The_dead_count_at_once_then_lie_and_sink_and_fight_again_when_reused()
    {
        var hero = Fight.Still(fight.Hero());
        var zombie = fight.Zombie("Z_Walker", 0, 6);
        var deaths = Fight.Record<DeadEvent>();

        zombie.health.TakeHit(new() { damage = 1e6f, hitDirection = Space.Forward });
        Assert.Single(deaths);
        fight.RunFor(2.3f);
        // After 2.3 seconds the body has sunk and has been pushed along the hit direction from z =
        // 6; by 2.5 seconds it is switched off.
        Assert.True(zombie.Position is { Y: < -0.3f, Z: > 6.3f });
        fight.RunFor(0.2f);
        Assert.False(zombie.Node.IsActive);

        // The pool hands back the same object, so sunken height, lost hit points and stopped
        // behaviour must all be undone.
        Assert.Same(zombie, fight.Zombie("Z_Walker", 0, 6));
        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 6);
        Assert.Equal((0, 1), (zombie.Position.Y, zombie.health.HpPercent));
    }

    [Fact]
    public void A_body_that_is_told_to_lie_counts_as_dead_only_when_it_goes()
    {
        var zombie = fight.Dummy(0, 8);
        // A subscriber may lengthen the lying time while the death is being handled. DeadEvent
        // then waits for the body to go, between 2.9 and 3.1 seconds here, instead of coming at
        // once.
        Bus.Subscribe<DeathContextEvent>(death => death.victim.deadDurationBeforeDespawn = 3);
        var deaths = Fight.Record<DeadEvent>();

        zombie.health.ApplyDamage(1e6f);
        fight.RunFor(2.9f);
        Assert.Empty(deaths);
        fight.RunFor(0.2f);

        Assert.Single(deaths);
        Assert.False(zombie.Node.IsActive);
    }

    [Fact]
    public void A_revived_hero_stands_up_and_fights_without_ever_counting_as_dead()
    {
        var hero = fight.WithHud().Hero();
        // newHpPercent is out of a hundred, while HpPercent below is a fraction, hence 0.5. A
        // negative delay must not keep the hero from standing up in time.
        hero.health.OnReviveCheck += _ =>
            new()
            {
                allow = true,
                newHpPercent = 50,
                delay = -5,
            };
        var deaths = Fight.Record<DeadEvent>();

        hero.health.ApplyDamage(1e6f);
        fight.RunFor(2.1f);
        Assert.True(hero.animator.IsIdling());
        // The health bar must be there after the revival and belong to this hero.
        Assert.Same(hero.health, BattleScreen.Instance!.healthBarRoot.GetInChildren<HealthBar>()?.unit);
        var dummy = fight.Dummy(0, 6);
        fight.Game.RunUntil(() => Fight.Wounds(dummy) > 0, timeout: 3);

        Assert.Equal(0.5f, hero.health.HpPercent);
        Assert.Empty(deaths);
    }

    [Fact]
    public void More_maximum_hit_points_keep_the_ratio()
    {
        var dummy = fight.Dummy(0, 8, hp: 1000);
        dummy.health.ApplyDamage(500);
        dummy.IncreaseHpMaxByPercent(10);
        // Half of 1000 stays half of 1100, so current hit points rise by 50 as well.
        Assert.Equal((550, 1100), (dummy.health.hp, dummy.health.hpMax));
    }
}
