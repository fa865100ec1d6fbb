/*
 * Checks status effects on units in a running battle: what they change, how they stack, who
 * resists them, how they spread and how they end. An effect is added directly or carried by a hit,
 * time runs on, and the unit's state or wounds are compared with worked-out figures. xUnit creates
 * a new instance of the class for each test case, so the shared battle starts fresh each time and
 * is disposed afterwards. StateOf and its float converter turn what effects can alter into one
 * comparable string.
 */
using Newtonsoft.Json;

namespace Redoubt.Game.Tests.Battle.Effects;

public sealed class EffectTests : IDisposable
{
    readonly Fight fight = new();

    public void Dispose() => fight.Dispose();

    [Fact]
    public void Every_effect_changes_its_unit_and_leaves_it_as_it_was_however_it_ends()
    {
        var hero = fight.Hero();
        var untouched = StateOf(hero);
        // Reflection picks up each concrete effect in the assembly, so a newly added class is
        // tested without a change here. Damage over time and the two excepted effects have tests
        // of their own below.
        var kinds = typeof(UnitEffect)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(UnitEffect))
                && !type.IsAbstract
                && !type.IsSubclassOf(typeof(DamageOverTimeEffect))
            )
            .Except([typeof(BluberEffect), typeof(FleshCocoonEffect)]);

        // Yields each kind twice, first to run out by itself and then to be removed by hand.
        foreach (var (kind, expires) in kinds.SelectMany(kind => new[] { (kind.Name, true), (kind.Name, false) }))
        {
            // Four additions against a limit of three: the one over the limit must still report
            // success, and ending the effect must undo all its stacks.
            for (var i = 0; i < 4; i++)
                Assert.True(
                    hero.TryAddEffect(
                        new(kind)
                        {
                            value = 16,
                            duration = 0.5f,
                            stack = 3,
                        }
                    )
                );
            // Without this check, an effect that StateOf cannot see would pass the comparison
            // below without proving anything.
            Assert.True(untouched != StateOf(hero), kind);

            // 0.6 s outlasts the duration of 0.5 s. In the other branch no time passes, so removal
            // has to restore the unit at once.
            if (expires)
                fight.RunFor(0.6f);
            else
                hero.effectController!.RemoveEffect(kind);
            // Pairing the state with the kind makes a failure name the effect that caused it.
            Assert.Equal((kind, untouched), (kind, StateOf(hero)));
        }

        fight.RunFor(0.5f);
        Assert.Empty(fight.Game.All<UnitEffect>());
    }

    [Fact]
    public void Stacks_stop_at_their_limit_and_a_permanent_effect_stays_when_it_is_stacked()
    {
        var dummy = fight.Dummy(0, 8);
        // Five additions of 10 with a limit of 2 give 20, not 50. No duration is set, so the
        // reduction must still be there a second later.
        for (var i = 0; i < 5; i++)
            dummy.TryAddEffect(new(nameof(DmgReductionEffect)) { value = 10, stack = 2 });

        fight.RunFor(1);

        Assert.Equal(20, dummy.finalStats.dmgTakenReduction);
    }

    [Theory]
    [InlineData(nameof(BurnEffect))]
    [InlineData(nameof(PoisonEffect))]
    public void Stronger_damage_over_time_takes_over_and_ticks_only_while_it_lasts_and_time_runs(string effect)
    {
        var (hero, dummy) = (Fight.Still(fight.Hero()), fight.Dummy(0, 8));
        // 30 has to replace 10, and the later 20 must not replace 30. A duration of 1.4 with an
        // interval of 0.5 leaves room for ticks at 0.5 and 1.0, hence 2 * 30 = 60.
        foreach (var value in new[] { 10, 30, 20 })
            dummy.TryAddEffect(
                new(effect)
                {
                    value = value,
                    duration = 1.4f,
                    interval = 0.5f,
                    source = hero,
                }
            );

        // While time stands still the effect may neither tick nor run down; either alone would
        // change the total. The scale is static, so it has to be set back to 1 before battle time
        // can go on.
        Time.Scale = 0;
        fight.RunFor(3);
        Time.Scale = 1;
        fight.RunFor(3);

        Assert.Equal(60, Fight.Wounds(dummy));
        // The hero itself is held still, so the damage credited to it comes from the effect's
        // ticks by way of source.
        Assert.Equal(60, fight.Battle.Record.battleStats.GetHeroStats(1, hero.CodeName).atk);
    }

    /// <summary>
    /// At a chance of 100 the boss's own resistance decides the outcome; at 0 even the root that it
    /// otherwise takes must fail.
    /// </summary>
    [Theory]
    [InlineData("StunEffect", 100, false)]
    [InlineData("LockEffect", 100, false)]
    [InlineData("RootEffect", 100, true)]
    [InlineData("RootEffect", 0, false)]
    public void A_boss_shrugs_off_stuns_but_not_roots(string effect, float chance, bool takes) =>
        Assert.Equal(takes, fight.Zombie("Z_BossCrusher", 0, 8).TryAddEffect(new(effect) { chance = chance }));

    [Theory]
    [InlineData("StunEffect", 3)]
    [InlineData("MoveSpdReductionEffect", 1)]
    public void Crowd_control_on_a_hit_spreads_through_the_heros_group(string effect, int affected)
    {
        var group = fight.Group("H_Striker");
        fight.Group("H_Trailhunter", slot: 2);

        group[0]
            .health.TakeHit(
                new()
                {
                    damage = 1,
                    eff = new()
                    {
                        type = effect,
                        value = 10,
                        duration = 1,
                    },
                }
            );

        // Counts over both groups, so a stun that spread beyond the three comrades of the struck
        // hero would show as more than 3.
        Assert.Equal(
            affected,
            fight.Battle.unitDefenses.Count(unit => unit.effectController!.Find(effect) is not null)
        );
    }

    [Fact]
    public void A_cocoon_heals_unharmed_then_bursts_once_and_lets_its_boss_go_on()
    {
        var (hero, boss) = (Fight.Still(fight.Hero("H_Ironmatriarch")), fight.Zombie("Z_Brute", 0, 8));
        boss.health.hp = boss.health.hpMax / 2;
        boss.TryAddEffect(
            new(nameof(FleshCocoonEffect))
            {
                value = 10,
                duration = 2.5f,
                interval = 1,
            }
        );

        // Far more than the boss's health, so it survives only if the cocoon shuts the damage out.
        boss.health.TakeHit(new() { damage = 1e6f });
        fight.RunFor(3.4f);

        // Heals of 10% after 1 and 2 seconds lift the boss from 50% to 70% before the cocoon ends
        // at 2.5. The wait runs on to 3.4, so a second burst in that time would show in the hero's
        // wounds.
        Assert.Equal(0.7, boss.health.HpPercent, 0.001);
        Assert.Equal((1.5f * boss.baseDamage, 8), (Fight.Wounds(hero), boss.Position.Z));
        fight.Game.RunUntil(() => boss.Position.Z < 7, timeout: 3);
    }

    [Fact]
    public void A_rooted_thrower_lobs_at_more_slots_in_turn_also_after_it_was_despawned_in_mid_throw()
    {
        Fight.Still(fight.Hero()).TryAddEffect(new(nameof(GodEffect)));
        Fight.Still(fight.Hero("H_Tinker", slot: 2)).TryAddEffect(new(nameof(GodEffect)));
        var first = RootedThrower();
        // Breaks the first thrower off in mid attack, then steps once so that the despawn is done
        // before the next is spawned. Should that one reuse the object, it must not inherit the
        // unfinished throw.
        fight.Game.RunUntil(() => first.IsAttacking);
        first.Despawn();
        fight.Game.Step();

        List<int> frames = [];
        // Lobs released in the same frame form one volley, so frames a, b, b, c count as 1, 2, 1.
        RootedThrower().skillWeapons[0].OnAttackStarted += _ => frames.Add(Time.Frame);
        fight.Game.RunUntil(() => frames.Count == 4);

        Assert.Equal([1, 2, 1], frames.CountBy(frame => frame).Select(volley => volley.Value));

        UnitBase RootedThrower()
        {
            var boss = fight.Zombie("Z_BossBlubber", 0, 12);
            var numbers = new Dictionary<string, float>
            {
                ["throwCooldown"] = 1.5f,
                ["throwCount"] = 2,
                ["bulletSpeed"] = 10,
            };
            boss.TryAddEffect(
                new(new EffectConfig { type = nameof(BluberEffect), parameters = numbers }) { interval = 1 }
            );
            return boss;
        }
    }

    /// <summary>
    /// Joins final stats, weapon stats, animation speed, material and status flags. Current health
    /// is not included, so healing or wounding alone does not count as a change.
    /// </summary>
    static string StateOf(UnitBase unit) =>
        JsonConvert.SerializeObject(
            new object[]
            {
                unit.finalStats,
                unit.defaultWeapons[0].finalStats,
                unit.animator.ator.Speed,
                unit.modelRoot!.Require<FigureRenderer>().Material.ToString(),
                Enum.GetValues<StatusEffectType>().Skip(1).Select(unit.effectController!.HasEffect),
            },
            new RoundedFloats()
        );

    sealed class RoundedFloats : JsonConverter<float>
    {
        /// <summary>
        /// Writes whole hundredths, so that the residue of adding and taking away a bonus is
        /// ignored: 1.1999999 and 1.2 both become 120.
        /// </summary>
        public override void WriteJson(JsonWriter writer, float value, JsonSerializer serializer) =>
            writer.WriteValue((int)MathF.Round(value * 100));

        /// <summary>
        /// The base class demands this method, but StateOf only writes.
        /// </summary>
        public override float ReadJson(
            JsonReader reader,
            Type type,
            float existing,
            bool has,
            JsonSerializer serializer
        ) => throw new NotSupportedException();
    }
}
