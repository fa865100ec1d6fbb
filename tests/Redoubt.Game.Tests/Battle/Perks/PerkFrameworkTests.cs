/*
 * Tests how perks are attached, levelled, ticked and cooled down, mostly through Probe, a perk
 * that records its level-ups and ticks. The constructor puts two such perks into the config table
 * and the template registry, and does so after the Fight field is built. Tests then add perks
 * either through the battle record or with Pick, let the fight run, and read the probe on the
 * unit. The test framework makes a new instance for each test, so no two share a fight.
 */
namespace Redoubt.Game.Tests.Battle.Perks;

public sealed class PerkFrameworkTests : IDisposable
{
    readonly Fight fight = new();

    public PerkFrameworkTests()
    {
        // One name is the beginning of the other, which exposes any lookup that matches by prefix.
        foreach (var name in new[] { "P_Probe", "P_Prober" })
        {
            ConfigManager.perksConfig[name] = new()
            {
                codeName = name,
                cooldown = 10,
                lvMax = 5,
            };
            Templates.Define(name, () => new Node().Add<Probe>().Node);
        }
    }

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_pick_reaches_every_unit_of_its_hero_and_each_level_counts_once()
    {
        var (group, other) = (fight.Group("H_Striker"), fight.Hero("H_Tinker", slot: 2));
        var damage = group[0].baseDamage;

        // Levels 1, 2 and 3 are new once each; the second 2 and the late 1 must add nothing. With
        // a value of 10 the damage ends at 1.3 times its start.
        foreach (var level in new[] { 1, 2, 2, 1, 3 })
            fight.Battle.Record.AddPerk(new("P_Atk", level, "H_Striker"));
        fight.RunFor(0.3f);

        var gain = 3 * ConfigManager.perksConfig["P_Atk"].value / 100;
        Assert.All(group, unit => Assert.Equal(damage * (1 + gain), unit.baseDamage, 0.01));
        Assert.Null(other.FindPerk("P_Atk"));
    }

    [Fact]
    public void A_unit_that_joins_late_replays_its_heros_perks_by_their_whole_names()
    {
        // Both perks are recorded before the hero exists, the longer name first, so the hero must
        // take them from the record when it joins.
        fight.Battle.Record.AddPerk(new("P_Prober", 1, "H_Striker"));
        fight.Battle.Record.AddPerk(new("P_Probe", 3, "H_Striker"));

        var hero = fight.Hero();
        fight.RunFor(0.3f);

        Assert.Equal([1], ((Probe)hero.FindPerk("P_Prober")!).Levels);
        // A perk recorded at level 3 is replayed as three level-ups, not as one jump.
        Assert.Equal([1, 2, 3], ((Probe)hero.FindPerk("P_Probe")!).Levels);
    }

    [Fact]
    public void A_perk_ticks_after_a_second_and_only_for_a_living_owner_in_a_playing_battle()
    {
        var hero = fight.Group("H_Striker")[0];
        var probe = (Probe)fight.Pick(hero, "P_Probe");

        Assert.Equal(0, TicksIn(0.9f));
        Assert.InRange(TicksIn(2.1f), 9, 21);
        fight.Battle.SetMatchState(MatchState.Paused, timeScaleZero: 1);
        Assert.Equal(0, TicksIn(1));
        // Play resumes before the owner is killed, so the last count of 0 is due to the death
        // alone.
        fight.Battle.SetMatchState(MatchState.Playing);
        hero.health.ApplyDamage(1e6f);
        Assert.Equal(0, TicksIn(1));

        int TicksIn(float seconds)
        {
            // Clears the count first, so the result covers this stretch only.
            probe.Ticks = 0;
            fight.RunFor(seconds);
            return probe.Ticks;
        }
    }

    [Fact]
    public void A_cooldown_follows_the_owners_stats_and_a_group_can_share_it()
    {
        var group = fight.Group("H_Striker");
        var probe = fight.Pick(group[0], "P_Probe");

        // A gain of 50 brings the configured cooldown of 10 to about 5.
        group[0].ModifyCooldownSpeed(50);
        Assert.InRange(probe.Cooldown, 4, 6);
        Assert.True(group[2].FindPerk("P_Probe")!.IsReady);
        // Called on the first unit's probe, yet the third unit's must stop being ready too.
        probe.ResetCooldownGroup<Probe>();
        Assert.False(group[2].FindPerk("P_Probe")!.IsReady);
    }

    sealed class Probe : PerkMono
    {
        public readonly List<int> Levels = [];
        public int Ticks;

        public override void LevelUp(int lvNew)
        {
            base.LevelUp(lvNew);
            Levels.Add(lvNew);
        }

        protected override void OnTick() => Ticks++;
    }
}
