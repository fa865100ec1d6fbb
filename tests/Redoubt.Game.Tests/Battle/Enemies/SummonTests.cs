/*
 * Covers the ways in which one enemy brings another onto the field: heirs of a corpse, thrown
 * summons, the lich's raising and the shaman's revival. The tests kill units by hand and then read
 * the recorded spawn, hit and death events, since the order and number of these events matter as
 * much as who is left standing.
 */
namespace Redoubt.Game.Tests.Battle.Enemies;

public sealed class SummonTests
{
    [Theory]
    [InlineData("Z_Twins", "Z_Twin Z_Twin", 1 / 60f)]
    [InlineData("Z_Twins", "Z_Twin Z_Twin", 0.33f)]
    [InlineData("Z_Red", "Z_Skeleton", 1 / 60f)]
    [InlineData("Z_Red", "Z_Skeleton", 0.33f)]
    public void A_corpse_brings_its_heirs_before_it_counts_as_dead_at_any_frame_rate(
        string enemy,
        string heirs,
        float frameSeconds
    )
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var parent = fight.Zombie(enemy, 0, 10, level: 4);
        List<string> told = [];
        // The parent is already on the field, so the list starts with its heirs. A spawn not
        // flagged as a summon enters as "uncounted" and spoils the expected string.
        Bus.Subscribe<SpawnEvent>(spawn => told.Add(spawn.isSummon ? spawn.codeName : "uncounted"));
        Bus.Subscribe<DeadEvent>(_ => told.Add("dead"));

        parent.Kill();
        // The cast drops the fraction: at 0.33 seconds a frame, 4 / 0.33 gives 12 steps, or 3.96
        // seconds.
        fight.Game.Step((int)(4 / frameSeconds), frameSeconds);

        Assert.Equal($"{heirs} dead", string.Join(' ', told));
        Assert.All(
            fight.Battle.unitZombies,
            heir => Assert.Equal((4, Vector3.Zero), (heir.Lv, heir.modelRoot!.LocalPosition))
        );
        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 8);
    }

    [Theory]
    [InlineData("Z_LesserBrood", "Z_Red")]
    [InlineData("Z_BossPutrid", "Z_Twins")]
    public void A_thrown_summon_lands_and_fights_though_its_thrower_died_while_it_flew(string enemy, string thrown)
    {
        using var fight = new Fight();
        fight.Victim();
        var thrower = fight.Zombie(enemy, 0, 10);
        var spawns = Fight.Record<SpawnEvent>();
        var hits = Fight.Record<AfterTakeHitEvent>();

        fight.Game.RunUntil(() => fight.Battle.unitZombies.Count > 1, timeout: 5);
        // The thrower holds index 0. The summon joins unitZombies while still in the air, but its
        // SpawnEvent must wait for the landing, hence the empty list below.
        var summon = fight.Battle.unitZombies[1];
        fight.RunFor(0.1f);
        Assert.True(summon.modelRoot!.Position.Y > 2);
        Assert.Empty(spawns);
        thrower.Kill();

        fight.Game.RunUntil(() => hits.Exists(hit => hit.context.owner == summon), timeout: 10);
        Assert.Contains(new SpawnEvent(thrown, summon.Node, isSummon: true), spawns);
    }

    [Fact]
    public void The_lich_raises_only_kinds_of_its_own_side_that_it_saw_fall()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        fight.Victim(slot: 2);
        Fight.Still(fight.Zombie("Z_LesserLich", 0, 20));
        var brute = fight.Zombie("Z_Brute", 5, 20, level: 7);
        var spawns = Fight.Record<SpawnEvent>();

        // The hero falls first and alone, so a lich that raised the other side's dead would be
        // caught before the brute dies.
        hero.Kill();
        fight.RunFor(4);
        Assert.Empty(spawns);

        brute.Kill();
        fight.RunFor(1.5f);
        var raised = Assert.Single(spawns).source.Require<UnitBase>();
        Assert.Equal(("Z_Brute", 7), (raised.CodeName, raised.Lv));
    }

    [Fact]
    public void The_shaman_revives_one_for_each_cooldown_but_never_a_stunner_that_has_left_the_field()
    {
        using var fight = new Fight();
        fight.Zombie("Z_Shaman", 0, 20);
        var (stunner, first, second) = (fight.Zombie("Z_Stunner", 1, 20), fight.Dummy(2, 20), fight.Dummy(3, 20));
        var deaths = Fight.Record<DeadEvent>();

        stunner.Kill();
        first.Kill();
        second.Kill();
        fight.RunFor(2.2f);

        // The first dummy is missing from the deaths because it was revived before its death was
        // announced. The stunner died earlier but is passed over, and the second dummy finds the
        // revival already spent.
        Assert.Equal([stunner.health, second.health], deaths.Select(death => death.source));
        Assert.Equal((false, 1), (first.IsDead, first.health.HpPercent));
    }
}
