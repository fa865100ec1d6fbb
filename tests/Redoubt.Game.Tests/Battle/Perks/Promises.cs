/*
 * Holds one check for each perk and hero skill, in rows that pair space-separated codes with an
 * action on a Drill. Check builds a Drill for a code, finds the single row that lists it and runs
 * the action. An action sets up foes, allies or orders, waits for the effect, and compares it
 * mostly with figures from the ability's own record, so rebalancing the tables seldom touches
 * these rows. Where several rows differ by a number or a stat, they share a helper from the lower
 * half. Codes lists all the rows' codes for the tests that go through them.
 */
using Redoubt.Engine.Effects;
using static Redoubt.Game.Tests.Battle.Perks.Drill;

namespace Redoubt.Game.Tests.Battle.Perks;

/// <summary>What each perk and hero skill promises, by its record's numbers. Twins share a row.</summary>
static class Promises
{
    /// <summary>
    /// Where the hero is sent when a check must catch it on the move.
    /// </summary>
    const int FarSlot = 6;

    /// <summary>
    /// A row such as "P_Atk P_SawnOff" yields two codes, and each is checked in a Drill of its own.
    /// </summary>
    public static IEnumerable<string> Codes => Rows.SelectMany(row => row.Codes.Split(' '));

    static (string Codes, Action<Drill> Check)[] Rows => [.. Numbers, .. Habits, .. Hits, .. Attacks, .. Support];

    static (string, Action<Drill>)[] Numbers =>
        [
            (
                "P_Atk P_SawnOff",
                d =>
                {
                    // The Drill already took level 1, so this pick makes it level 2 and the bonus
                    // twice Value. With a Value of 10 a strike deals 120 percent.
                    d.Fight.Pick(d.Hero, d.Ability.Node.Name, 2);
                    Near(100 + 2 * d.Value, d.Strike(d.Foe(3)));
                }
            ),
            ("P_MaxHP P_Plate", d => Near(d.Value, d.HpBonus)),
            ("P_Rof", d => Near(d.Value, d.RofBonus)),
            ("P_CritChance S_Sharpsense", d => Near(d.Value, d.Stats.critChance)),
            (
                "P_CritDamage",
                d =>
                {
                    // Makes the strike a sure critical one, so the result does not hang on chance.
                    d.Stats.critChance = 100;
                    Near(100 + d.Weapon.baseStats.critDamage + d.Value, d.Strike(d.Foe(3)));
                }
            ),
            ("P_Scope S_Oneshot", d => Near(d.Value, d.Stats.headshotChance)),
            (
                "P_Oneshot",
                d =>
                {
                    // The promised chance must be read before the next line overwrites it with
                    // 100, which is there to make the kill certain.
                    Near(d["chance"], d.Stats.headshotChance);
                    d.Stats.headshotChance = 100;
                    var foe = d.Engage(5);
                    d.Until(() => foe.IsDead);
                }
            ),
            (
                "P_CDSpeed",
                d =>
                {
                    // Measures the gain on a second perk with a known cooldown: with a cooldown of
                    // 10 and a Value of 20 it must read 8.
                    var perk = d.Fight.Pick(d.Hero, "P_MedicSurge");
                    Near(perk.Cfg.cooldown * (1 - d.Value / 100), perk.GetCooldown());
                }
            ),
            ("P_Sharpshooter", d => Near(d.Weapon.baseStats.bulletSpeed * (1 + d.Value / 100), d.Stats.bulletSpeed)),
            ("S_Highvelocity", d => Near(d.Value, d.Stats.bulletSpeed)),
            ("P_Coolingoff", d => Near(d["reloadDuration"], d.Ability.Belt.reloadDuration)),
            ("P_Longbelt", d => Near(d["maxShotsBeforeReload"], d.Ability.Belt.maxShotsBeforeReload)),
            ("S_Longbelt S_Unload", EmptiesBelt),
            ("P_Steady", d => Near(d["spread"], d.Ability.Gun.spread.Y)),
            ("S_Steady", d => Near(d.Value, d.Ability.Gun.spread.Y)),
            ("P_Blast P_Devastation", d => SplashReaches(d, d["aoeRadius"])),
            ("S_Devastation", d => SplashReaches(d, d.Range)),
            (
                "P_Giant",
                d =>
                {
                    // The bonuses come out of float divisions, so they are rounded before the
                    // exact comparison.
                    Assert.Equal((d["hp"], d["atk"]), (MathF.Round(d.HpBonus), MathF.Round(d.DamageBonus)));
                    // The model is waited for, in percent of its normal height, and need not have
                    // its size at once.
                    d.Reaches(d["scale"], () => 100 * d.Hero.modelRoot!.LocalScale.Y);
                }
            ),
            ("P_DutyCall", d => OneAttackLands(d, (int)d["numShots"], 100 - d["dmgReduce"])),
            ("P_Spray", d => OneAttackLands(d, 2, d.Damage)),
            ("P_Sprayer", d => FlameReaches(d, d.Foe(5, aside: d.Value / 2 - 0.2f))),
            ("S_Sprayer", d => FlameReaches(d, d.Foe(d.Hero.baseRange + d.Value - 0.3f))),
            (
                "P_ChasingBullet",
                d =>
                {
                    d.Engage(8);
                    d.Until(() => Stage.FindAll<Projectile>().Any(shot => shot.chasing));
                }
            ),
            (
                "P_StunRound",
                d =>
                {
                    var foe = d.Engage(4);
                    // The stun has to come out of ordinary shooting, so the wait is 40 seconds and
                    // not the usual 8.
                    d.Until(() => foe.effectController!.IsStunned, timeout: 40);
                }
            ),
            ("P_Knockback", d => KnocksBack(d, d["distance"])),
            ("P_Piercing", d => KnocksBack(d, d["knockbackDistance"])),
        ];

    static (string, Action<Drill>)[] Habits =>
        [
            ("P_BioShield", SwallowsOneHit),
            (
                "P_Spark",
                d =>
                {
                    var foe = d.Foe(1);
                    // The hit must name the foe as its owner, because the spark strikes back at
                    // whoever dealt it.
                    d.Hero.health.TakeHit(new() { owner = foe, damage = 1 });
                    Near(d.Damage, d.Percent(Fight.Wounds(foe)));
                }
            ),
            (
                "P_Generation",
                d =>
                {
                    // At half health the hero must gain nothing for Duration plus 0.7 seconds.
                    // Only then is the first heal waited for and measured.
                    d.Hurt().Fight.RunFor(d.Duration + 0.7f);
                    Near(0.5f, d.Hero.health.HpPercent, 0.001f);
                    d.Heals(d.Hero, d.Value);
                }
            ),
            (
                "P_SelfDestruct",
                d =>
                {
                    // Leaves a living unit on the team after the hero has blown itself up.
                    d.Ally();
                    var foe = d.Foe(d.Range - 0.5f);
                    Kill(d.Hero);
                    d.Deals(foe, d.Damage);
                }
            ),
            ("P_Revive", RisesOnce),
            (
                "P_Castling",
                d =>
                {
                    d.Order(2);
                    d.Until(() => d.Hero.effectController!.Find(d.Effect.type) is not null);
                }
            ),
            (
                "S_Castling",
                d =>
                {
                    d.Order(2);
                    // The bonus must both come and run out without another order.
                    d.Reaches(d.Value, () => d.RofBonus);
                    d.Reaches(0, () => d.RofBonus);
                }
            ),
            ("P_Concentrate", d => Ramps(d, () => d.DamageBonus, d.Damage, d["maxDmgIncrease"])),
            ("S_Slayer", d => Ramps(d, () => d.DamageBonus, d["damagePercent"], d["maxPercent"])),
            ("P_Lockedin", d => Ramps(d, () => d.RofBonus, d["rofIncrease"], d["maxRofIncrease"])),
            ("S_Lockedin", d => Ramps(d, () => d.RofBonus, d.Value, most: 60)),
            ("P_ChargedShot", ChargesLastShot),
            (
                "P_Camped",
                d =>
                {
                    // The foe stands 6 units past the base range, so a shot that lands on it
                    // proves the longer reach.
                    var far = d.Engage(d.Hero.baseRange + 6);
                    d.Until(() => d.Shots(far).Count > 0);
                    d.Order(FarSlot);
                    // Setting off must bring the range back to its base within a second.
                    d.Reaches(d.Weapon.baseStats.range, () => d.Stats.range, timeout: 1);
                }
            ),
            (
                "P_FadeStep S_FadeStep",
                d =>
                {
                    d.Engage(8);
                    // Stands in line behind the nearer foe, so a shot that lands here has passed
                    // through the first.
                    var behind = d.Foe(10.5f);
                    d.Until(() => d.Shots(behind).Count > 0);
                    d.Order(FarSlot);
                    d.Reaches(0, () => d.Stats.piercing, timeout: 1);
                }
            ),
            ("P_Digin", d => DigsIn(d, d.Effect.value)),
            ("S_Digin", d => DigsIn(d, d.Value)),
            (
                "P_Frenzy",
                d =>
                {
                    // No foe or order is needed: the bonus rises and falls by itself.
                    d.Reaches(d.Value, () => d.DamageBonus);
                    d.Reaches(0, () => d.DamageBonus);
                }
            ),
            (
                "P_Indomitable S_Indomitable",
                d =>
                {
                    // Alone in its group the hero has twice the bonus. A mate must halve it while
                    // the battle runs.
                    d.Reaches(2 * d.Damage, () => d.DamageBonus);
                    d.Mate();
                    d.Reaches(d.Damage, () => d.DamageBonus);
                }
            ),
            ("P_Targeting S_Targeting", MarksItsTarget),
            ("P_ValorCharge S_ValorCharge", ShootsOnTheMove),
        ];

    static (string, Action<Drill>)[] Hits =>
        [
            (
                "P_Antipersonel",
                d =>
                {
                    // With S_Launcher alone the rim of the blast gets 50 percent, as that skill's
                    // own row checks. The perk must raise this to 100.
                    Fight.Teach(d.Hero, "S_Launcher");
                    Near(100, EdgeOfBlast(d));
                }
            ),
            ("S_Antipersonel", d => Near(100, EdgeOfBlast(d, carried: 0.3f))),
            ("S_Launcher", d => Near(50, EdgeOfBlast(d))),
            (
                "P_Blazing",
                d =>
                {
                    Fight.Teach(d.Hero, "S_Flamethrower");
                    Near(d.Damage, d.Strike(d.Foe(3)));
                }
            ),
            ("S_Blazing", d => Near(d.Value, d.Strike(d.Foe(3)))),
            (
                "S_Flamethrower",
                d =>
                {
                    // The second foe stands straight behind the first, 5 units out. The near one
                    // takes full damage and the far one Value percent.
                    var (target, beside) = (d.Engage(2), d.Foe(5));
                    d.Until(() => d.Shots(beside).Count > 0);
                    Near(100, d.Shots(target)[0]);
                    Near(d.Value, d.Shots(beside)[0]);
                }
            ),
            (
                "P_CloseQuaters",
                d =>
                {
                    // The bonus fades with distance: with a Damage of 180, a foe at 2 units takes
                    // 180 percent, one at 4 takes 120, and one at 6 the plain 100.
                    Near(d.Damage, d.Strike(d.Foe(2)));
                    Near(d.Damage * 2 / 3, d.Strike(d.Foe(4)));
                    Near(100, d.Strike(d.Foe(6)));
                }
            ),
            (
                "P_IceBarrel",
                d =>
                {
                    var foe = d.Foe(3);
                    d.Strike(foe);
                    d.Fight.RunFor(2.8f);
                    Assert.True(foe.effectController!.IsStunned);
                }
            ),
            (
                "P_Burnin S_Toxin",
                d =>
                {
                    var foe = d.Foe(3);
                    d.Strike(foe);
                    // Wears starts from the health left after the strike, so the blow itself is
                    // not counted, only what the effect takes afterwards.
                    d.Wears(foe, d.Effect.value);
                }
            ),
            (
                "P_Contagious",
                d =>
                {
                    // Stands at exactly the perk's range from the struck foe. The damage passed on
                    // is that of S_Toxin, not a figure of the perk's own.
                    var beside = d.Foe(5, d.Range);
                    d.Strike(d.Foe(5));
                    d.Wears(beside, ConfigHelper.GetSkillConfig("S_Toxin")!.value);
                }
            ),
            (
                "P_Ghostround",
                d =>
                {
                    var beside = d.Foe(5, d.Range);
                    d.Strike(d.Foe(5));
                    d.Deals(beside, d.Damage);
                }
            ),
            (
                "P_Highvelocity",
                d =>
                {
                    // The neighbour stands at exactly the perk's range to one side, so the edge
                    // counts as inside.
                    var (target, beside) = (d.Foe(5), d.Foe(5, d.Range));
                    beside.behavior!.EnableBehavior(true);
                    var start = beside.Position.X;
                    // The condition itself strikes the target each time it is polled, and stops
                    // once the neighbour has taken an extra hit.
                    d.Until(() => d.Strike(target) > 0 && d.ExtraHits(beside).Count > 0);
                    d.Deals(beside, d.Damage);
                    // A push of 10 eases off as it goes and carries a unit a little under half of it.
                    d.Until(() => beside.Position.X - start > 4, timeout: 1);
                }
            ),
            (
                "P_Penetrate",
                d =>
                {
                    var beside = d.Foe(5, 2);
                    // A strike that does not kill must set nothing off. The next one, on a foe
                    // with a single hit point, does.
                    d.Strike(beside);
                    Assert.Empty(d.ExtraHits(beside));
                    d.Strike(d.Foe(5, hp: 1));
                    d.Deals(beside, d.Damage);
                }
            ),
            ("P_HeartSurge", d => HealedBy(d, d.Foe(2, hp: 1), d["healPercent"] / 100 * d.Hero.health.hpMax)),
            ("S_HeartSurge", d => HealedBy(d, d.Foe(2, hp: 1), d.Value / 100 * d.Hero.health.hpMax)),
            ("P_Leech", d => HealedBy(d, d.Foe(2), d["healPercent"] / 100 * d.Stats.damage)),
            (
                "P_Quickscope",
                d =>
                {
                    d.Strike(d.Foe(3, hp: 1));
                    Near(d.Value, d.RofBonus);
                    // The Drill has brought the base critical chance down to 0, so the stat equals
                    // the gain.
                    Near(d.Value, d.Stats.critChance);
                }
            ),
            ("P_LightningBolt", d => Chains(d, leaps: 2)),
            ("P_DazeRounds", d => Chains(d, (int)d["lightningCount"])),
            ("P_Cluster", ScattersBomblets),
            (
                "P_SplitShot",
                d =>
                {
                    d.Engage(4);
                    // Neither foe is in the line of fire. Both can be hit only by what splits off
                    // behind the front one.
                    var (left, right) = (d.Foe(6, -1.7f), d.Foe(6, 1.7f));
                    d.Deals(left, 100);
                    d.Deals(right, 100);
                }
            ),
            (
                "P_Demolitions",
                d =>
                {
                    // The door hangs 5 units behind the hero and this foe stands 2 units beyond
                    // it.
                    var foe = d.Foe(-7);
                    d.Mate();
                    d.Fight.RunFor(0.3f);
                    d.Door.health.ApplyDamage(1e9f);
                    // The mate shares the perk, yet one broken door must give a single blast.
                    Near(d.Damage, Assert.Single(d.ExtraHits(foe)));
                }
            ),
            (
                "P_Exorcism",
                d =>
                {
                    d.Mate();
                    d.Fight.RunFor(0.3f);
                    Kill(d.Foe(5));
                    Kill(d.Foe(6));
                    // Falls 3 units out of range and must not count. Two kills therefore give
                    // twice the effect, and the mate's copy of the perk must not double that.
                    Kill(d.Foe(d.Range + 3));
                    d.Fight.RunFor(3);
                    Near(2 * d.Effect.value, d.DamageBonus);
                }
            ),
        ];

    static (string, Action<Drill>)[] Attacks =>
        [
            (
                "P_Grenade P_HE",
                d =>
                {
                    // The nearer foe is there to be aimed at. The one measured stands off to the
                    // side, so it is the area that is tested.
                    d.Foe(4);
                    d.Deals(d.Foe(4.5f, 1.5f), d.Damage);
                }
            ),
            (
                "P_Cocktail P_Dash",
                d =>
                {
                    d.Foe(4);
                    // Burning is read as lost health, because it need not show up as hits.
                    d.Wears(d.Foe(4.5f, 1.5f), d.Damage);
                }
            ),
            (
                "P_Flare",
                d =>
                {
                    var foe = d.Foe(6);
                    d.Reaches(d.Value, () => foe.finalStats.dmgTakenIncrease);
                    d.Reaches(0, () => foe.finalStats.dmgTakenIncrease);
                }
            ),
            (
                "P_Flashbang",
                d =>
                {
                    d.Foe(4);
                    var beside = d.Foe(5, 2);
                    d.Until(() => beside.effectController!.IsStunned);
                }
            ),
            (
                "P_Antibiotic",
                d =>
                {
                    d.Engage(6);
                    // Stands 1.7 units past the hero's base range, where the cloud must still
                    // bite.
                    var edge = d.Foe(d.Hero.baseRange + 1.7f);
                    d.Wears(edge, d.Damage);
                    d.Until(() => Stage.FindAll<PoisonCloud>().Count() == 3);
                }
            ),
            (
                "P_AirStrike",
                d =>
                {
                    d.Engage(5);
                    d.Deals(d.Foe(16), d.Damage);
                }
            ),
            ("P_Desperados", d => d.Deals(d.Foe(3), d.Damage, (int)d["burstShots"])),
            ("P_SideArms", d => d.Deals(d.Engage(5), d.Damage, times: 6)),
            (
                "P_Artillery",
                d =>
                {
                    d.Engage(6);
                    d.Deals(d.Foe(6, d["radius"] + 1), d.Damage);
                }
            ),
            (
                "P_GlacialBolts",
                d =>
                {
                    d.Engage(5);
                    // One foe is far down the line of fire and the other well off it, so the bolt
                    // must go through the first foe without spreading sideways.
                    var (far, aside) = (d.Foe(20), d.Foe(9, 5));
                    d.Deals(far, d.Damage);
                    Assert.True(far.effectController!.IsStunned);
                    Assert.Empty(d.ExtraHits(aside));
                }
            ),
            ("P_Vortex", SpinsAllRound),
            ("P_Squash", d => d.Deals(d.Engage(2), d.Damage)),
            ("P_Trance", d => d.Deals(d.Foe(-d.Range / 100 * d.Hero.baseRange), d.Damage)),
            (
                "P_Magnify",
                d =>
                {
                    var foe = d.Engage(6);
                    // The parameter is the percent that the card promises, and the slow takes it whole.
                    Assert.Contains($"by {d["moveSpdReduction"]}%", GUIUtils.GetPerkDescription("P_Magnify"));
                    d.Reaches(d["moveSpdReduction"], () => Slow(foe));
                    // Holds the hero's fire, then waits 0.6 seconds for shots in flight, so that
                    // the loss measured next is the beam's alone.
                    Fight.Still(d.Hero);
                    d.Fight.RunFor(0.6f);
                    d.Wears(foe, d.Effect.value);
                }
            ),
            ("P_ShieldBash", d => Bashes(d, stunned: 1)),
            ("S_ShieldBash", d => Bashes(d, stunned: 2)),
            (
                "P_BlackHole",
                d =>
                {
                    var foe = d.Engage(4);
                    d.Deals(foe, d.Damage);
                    // The foe began at 4. It must end up near the record's distance and be free to
                    // walk again.
                    Near(d["moveDistance"], foe.Position.Z, within: 2);
                    Assert.False(foe.effectController!.IsRooted);
                }
            ),
            ("P_StickyBomb", d => d.Deals(d.Foe(6), d.Damage)),
            (
                "P_AttackDrone",
                d =>
                {
                    d.Deals(d.Foe(6), d.Damage);
                    // Comes last, because it kills the hero and the mate.
                    FollowsGroup(d);
                }
            ),
            (
                "P_Razor",
                d =>
                {
                    d.Deals(d.Foe(3), d.Damage);
                    FollowsGroup(d);
                }
            ),
            (
                "P_Turret",
                d =>
                {
                    d.Deals(d.Foe(6), d.Damage);
                    Assert.True(d.Battle.GetSlot(1)!.HasTargetIn(Assert.Single(d.Battle.turrets).Node));
                }
            ),
            ("P_LandMine S_LandMine", MinesNeighbour),
        ];

    static (string, Action<Drill>)[] Support =>
        [
            ("P_ClarityWard", d => Radiates(d, d.Ally(), d.Effect.value, ally => Held(ally, d.Effect.type))),
            (
                "S_ClarityWard",
                d => Radiates(d, d.Ally(), d.Value, ally => ally.defaultWeapons[0].finalStats.critChance)
            ),
            ("P_DecayZone", d => Radiates(d, d.Foe(5), d.Effect.value, foe => Held(foe, d.Effect.type))),
            ("S_DecayZone", d => Radiates(d, d.Foe(5), d.Value, Slow)),
            (
                "P_HaloShield",
                d =>
                {
                    Radiates(d, d.Ally(), d.Effect.value, ally => ally.finalStats.dmgTakenReduction);
                    FollowsGroup(d);
                }
            ),
            (
                "S_HaloShield",
                d =>
                {
                    var ally = d.Ally();
                    // Kept because Radiates leaves the ally far away, and the second half needs it
                    // back in reach.
                    var home = ally.Position;
                    Radiates(d, ally, d.Value, ally => ally.finalStats.dmgTakenReduction);
                    // The aura is for others: the hero gets none of it.
                    Near(0, d.Hero.finalStats.dmgTakenReduction);
                    ally.movement.Teleport(home);
                    d.Reaches(d.Value, () => ally.finalStats.dmgTakenReduction);
                    Kill(d.Hero);
                    d.Fight.RunFor(2);
                    // The ally keeps its protection even two seconds after the hero's death.
                    Near(d.Value, ally.finalStats.dmgTakenReduction);
                }
            ),
            (
                "P_MedicSurge",
                d =>
                {
                    // Of two wounded allies the one with less health must be healed, and the other
                    // must stay as it was.
                    var (better, worse) = (d.Ally(0.6f), d.Ally(0.4f));
                    d.Heals(worse, d.Value);
                    Near(0.6f, better.health.HpPercent, 0.001f);
                }
            ),
            (
                "P_Restoration",
                d =>
                {
                    var ally = d.Ally(0.4f);
                    // About 21 units away on the diagonal, to show that the heal does not depend
                    // on being near.
                    ally.movement.Teleport(new(15, 0, 15));
                    d.Heals(ally, d.Value);
                }
            ),
            (
                "P_BioDrone S_BioDrone",
                d =>
                {
                    d.Heals(d.Ally(0.4f), d["regenPercent"]);
                    d.Fight.RunFor(1.1f);
                    // There must be one healing zone, hovering at a height of 6.
                    Near(6, Assert.Single(d.Battle.droneHealingZones.Values).Node.Position.Y);
                }
            ),
            ("P_Regroup S_Regroup", Regroups),
            (
                "P_TimeMend S_TimeMend",
                d =>
                {
                    Kill(d.Ally());
                    // The ally is a Striker when the hero is not one, so a count of 1 means that
                    // the dead unit has come back.
                    d.Until(() => d.Battle.GetGroupByCodeName("H_Striker", 1).Count == 1);
                }
            ),
            ("P_Sandbag", RehangsDoor),
        ];

    public static void Check(string code)
    {
        using var drill = new Drill(code);
        // Compares whole codes, so P_Atk cannot match P_AttackDrone. Single throws when a code is
        // in no row or in two.
        Rows.Single(row => row.Codes.Split(' ').Contains(code)).Check(drill);
    }

    /// <summary>
    /// Percent of speed lost: a unit of base speed 4 that now moves at 3 is slowed by 25.
    /// </summary>
    static float Slow(UnitBase unit) => 100 - 100 * unit.finalStats.moveSpeed / unit.baseStats.moveSpeed;

    static void EmptiesBelt(Drill d)
    {
        var attacks = 0;
        // Hooked up before the hero is let loose, so the first attack is counted too.
        d.Weapon.OnAttackStarted += _ => attacks++;
        d.Engage(3);
        d.Until(() => d.Hero.effectController!.IsReloading, timeout: 30);
        // The reload must begin after exactly Value attacks. The wait below then shows that firing
        // resumes.
        Assert.Equal(d.Value, attacks);
        d.Until(() => attacks > d.Value);
    }

    static void SplashReaches(Drill d, float radius)
    {
        d.Engage(5);
        // One foe stands 0.3 inside the splash and the other 1.5 outside it, on opposite sides of
        // the line of fire.
        var (inside, outside) = (d.Foe(5.2f, radius - 0.3f), d.Foe(5.2f, -radius - 1.5f));
        d.Until(() => d.Shots(inside).Count > 0);
        Assert.Empty(d.Shots(outside));
    }

    static void OneAttackLands(Drill d, int bullets, float percent)
    {
        var foe = d.Foe(2);
        // Orders one attack by hand and gives its bullets a second to land. With 3 shots and 40
        // percent less damage, three hits of 60 are expected.
        d.Weapon.Attack(foe.Node, attackDuration: 0.4f);
        d.Fight.RunFor(1);
        Assert.Equal(bullets, d.Shots(foe).Count);
        Near(percent, d.Shots(foe)[0]);
    }

    static void FlameReaches(Drill d, UnitBase foe)
    {
        d.Weapon.Attack(d.Foe(2).Node, attackDuration: 0);
        // No time passes between the attack and this line, so the flame must land within the call
        // itself.
        Assert.Single(d.Shots(foe));
    }

    static void KnocksBack(Drill d, float distance)
    {
        var pushed = 0f;
        // Hits without a push leave the last distance standing, so a plain shot in between does
        // not wipe it out.
        Bus.Subscribe<AfterTakeHitEvent>(ev => pushed = ev.context.knockback ? ev.context.knockbackDistance : pushed);
        d.Engage(3);
        d.Reaches(distance, () => pushed, timeout: 30);
    }

    static void SwallowsOneHit(Drill d)
    {
        d.Fight.RunFor(1.5f);
        d.Hero.health.TakeHit(new() { damage = 100 });
        d.Hero.health.TakeHit(new() { damage = 100 });
        // The swallowed hit still costs 1 point and the second its full 100.
        Near(101, Fight.Wounds(d.Hero));
    }

    static void RisesOnce(Drill d)
    {
        d.Ally();
        Kill(d.Hero);
        // The same unit must rise again with full health. After its second death it must stop for
        // good.
        d.Until(() => d.Hero is { IsDead: false, health.HpPercent: 1 });
        Kill(d.Hero);
        d.Until(() => !d.Hero.IsRunning);
    }

    static void Ramps(Drill d, Func<float> bonus, float step, float most)
    {
        var first = d.Engage(4);
        d.Reaches(most, bonus, timeout: 30);
        // Three more seconds of fire on the same foe must not push the bonus past its most.
        d.Fight.RunFor(3);
        Near(most, bonus());
        Kill(first);
        d.Foe(5, 2);
        // A new target starts the climb over, so the bonus must be caught back at one step.
        d.Reaches(step, bonus);
    }

    static void ChargesLastShot(Drill d)
    {
        // The second foe is in line behind the first, out of reach of ordinary shots. Only the
        // last one of the belt goes through.
        var (target, behind) = (d.Engage(4), d.Foe(8));
        d.Until(() => d.Shots(behind).Count > 0, timeout: 15);
        // The count includes the piercing shot, since it strikes the front foe on its way.
        Assert.Equal(d.Ability.Belt.maxShotsBeforeReload, d.Shots(target).Count);
        Near(d.Damage, d.Shots(behind).Single());
    }

    static void DigsIn(Drill d, float bonus)
    {
        d.Fight.RunFor(2.5f);
        // Standing still is not enough: slot 1 has no door beside it, so 2.5 seconds there must
        // bring nothing.
        Near(0, d.RofBonus);
        d.Order(DoorSlot);
        d.Reaches(bonus, () => d.RofBonus);
        d.Order(1);
        d.Reaches(0, () => d.RofBonus);
    }

    static void MarksItsTarget(Drill d)
    {
        var (first, second) = (d.Engage(4), d.Foe(9, 3));
        d.Reaches(d.Damage, () => first.finalStats.dmgTakenIncrease);
        // Moves the marked foe out of reach, so the mark must pass to the other and leave the
        // first.
        first.movement.Teleport(new(0, 0, 25));
        d.Reaches(d.Damage, () => second.finalStats.dmgTakenIncrease);
        Near(0, first.finalStats.dmgTakenIncrease);
    }

    static void ShootsOnTheMove(Drill d)
    {
        d.Fight.RunFor(2.5f);
        var foe = d.Foe(-8, -3);
        d.Order(FarSlot);
        d.Until(() => d.Shots(foe).Count > 0);
        // Checked the moment a shot has landed, while the hero is still on its way.
        Assert.True(d.Hero.IsMovingByControl);
        // Value is the whole rate of fire in percent: 130 means a bonus of 30.
        d.Reaches(d.Value - 100, () => d.RofBonus);
        d.Reaches(0, () => d.RofBonus);
    }

    /// <summary>What a real grenade deals to a dummy at the rim of its blast, when it carries a share of the weapon's damage.</summary>
    static float EdgeOfBlast(Drill d, float carried = 1)
    {
        // Stands 0.1 past the radius around the landing point, and must be hit all the same.
        var foe = d.Foe(6, d.Weapon.aoeRadius + 0.1f);
        ((GrenadeWeapon)d.Weapon).Throw(new(0, 0, 6));
        // Changes the grenade in flight, before it bursts. S_Antipersonel passes 0.3 here and must
        // still deal the weapon's full damage.
        Stage.FindAll<Grenade>().Single().dmgContext.damage *= carried;
        d.Until(() => d.Shots(foe).Count > 0);
        return d.Shots(foe)[0];
    }

    static void HealedBy(Drill d, UnitBase victim, float hp)
    {
        // The hero is first brought down to half health, so there is room for the heal to show.
        var wounds = Fight.Wounds(d.Hurt().Hero);
        d.Strike(victim);
        Near(hp, wounds - Fight.Wounds(d.Hero));
    }

    static void Chains(Drill d, int leaps)
    {
        // A row of the victim, one foe for each leap and one too many. Two leaps give foes at 0,
        // 1.2, 2.4 and 3.6, and the last must stay unhurt.
        var row = Enumerable.Range(0, leaps + 2).Select(i => d.Foe(5, i * 1.2f)).ToList();
        d.Strike(row[0]);
        d.Deals(row[leaps], d.Damage);
        // The first bolt joins the victim to its neighbour; each later one comes down onto the enemy that it strikes.
        var spans = Stage
            .FindAll<Beam>()
            .ConvertAll(beam => MathF.Round(beam.Target!.Position.X - beam.Node.Position.X, 1));
        // For two leaps the sideways spans are 1.2 and 0.
        Assert.Equal([1.2f, .. Enumerable.Repeat(0f, leaps - 1)], spans.OrderDescending());
        d.Fight.RunFor(0.4f);
        Assert.NotEmpty(Stage.FindAll<Beam>());
        // The beams must outlast 0.4 seconds and be gone by 0.55.
        d.Fight.RunFor(0.15f);
        Assert.Empty(Stage.FindAll<Beam>());
        Assert.Empty(d.ExtraHits(row[^1]));
    }

    static void ScattersBomblets(Drill d)
    {
        var impacts = new List<float>();
        // Bomblets carry no weapon in their hit, which tells their impacts from the hero's own
        // shots.
        Bus.Subscribe<BulletImpactEvent>(ev => impacts.AddRange(ev.context.weapon is null ? [ev.context.damage] : []));
        d.Engage(6);
        // Stops a second short of the next cooldown, so one burst of three is counted.
        d.Fight.RunFor(d.Ability.GetCooldown() - 1);
        Assert.Equal([d.Stats.damage, d.Stats.damage, d.Stats.damage], impacts);
    }

    static void SpinsAllRound(Drill d)
    {
        UnitBase[] around = [d.Engage(2), d.Foe(-3), d.Foe(0, 3), d.Foe(0, -3)];
        Assert.All(around, foe => d.Deals(foe, d.Damage));
    }

    static void Bashes(Drill d, int stunned)
    {
        // One foe in front and one behind: the perk stuns one of them, the skill both.
        UnitBase[] foes = [d.Foe(2), d.Foe(-2)];
        d.Until(() => foes.Any(foe => foe.effectController!.IsStunned));
        Assert.Equal(stunned, foes.Count(foe => foe.effectController!.IsStunned));
    }

    static void FollowsGroup(Drill d)
    {
        var mate = d.Mate();
        d.Fight.RunFor(0.3f);
        var companion = Assert.Single(d.Battle.objectFollowers.Values).Node;
        mate.movement.Teleport(new(10, 0, 0));
        // The companion keeps to the middle of its group: with the hero at 0 and the mate at 10 it
        // settles at 5, and at 10 once the hero is dead.
        d.Reaches(5, () => companion.Position.X);
        Kill(d.Hero);
        d.Reaches(10, () => companion.Position.X);
        // Keeps the side alive when the last of the group dies, so the companion goes because its
        // group is gone and not because the battle ended.
        d.Fight.Hero("H_Phantom", slot: 3);
        Kill(mate);
        d.Until(() => !companion.IsActive && d.Battle.objectFollowers.Count == 0, timeout: 0.1f);
    }

    static void MinesNeighbour(Drill d)
    {
        d.Until(() => d.Battle.landMines.Count == 1);
        d.Fight.RunFor(1.1f);
        var (slot, spot) = (d.Battle.landMines.Keys.Single(), d.Battle.landMines.Values.Single().Node.Position);
        // The mine must lie in the middle of a slot other than the hero's own.
        Assert.NotEqual(d.Hero.group, slot);
        Near(0, Vector3.Distance(spot, d.Battle.GetSlot(slot)!.GetPosition()));
        // Foe takes the distance ahead first, hence Z before X. The dummy stands one unit off on
        // both axes, close enough to set off the mine, which is then used up.
        d.Wears(d.Foe(spot.Z + 1, spot.X + 1), d["damagePercent"]);
        Assert.Empty(d.Battle.landMines);
    }

    /// <summary>The one who leaves is the last in reach, and is let go all the same.</summary>
    static void Radiates(Drill d, UnitBase unit, float value, Func<UnitBase, float> figure)
    {
        d.Reaches(value, () => figure(unit));
        // A further second in reach must not stack the effect.
        d.Fight.RunFor(1);
        Near(value, figure(unit));
        unit.movement.Teleport(new(0, 0, 20));
        d.Until(() => figure(unit) <= 0.01f, timeout: 0.5f);
    }

    static void Regroups(Drill d)
    {
        d.Mate();
        Kill(d.Hero);
        // The comeback is held between two bounds: not before Duration less half a second, and no
        // later than half a second after it.
        d.Fight.RunFor(d.Duration - 0.5f);
        Assert.Single(d.Battle.GetGroup(1));
        d.Until(() => d.Battle.GetGroup(1).Count == 2, timeout: 1);
    }

    static void RehangsDoor(Drill d)
    {
        d.Door.health.ApplyDamage(1e9f);
        d.Order(DoorSlot);
        // The broken door is mended in steps of healPercent, so the first step must show up as
        // exactly that much.
        d.Reaches(d["healPercent"], () => 100 * d.Door.health.HpPercent);
        Assert.Single(d.Hero.Node.GetAllInChildren<Beam>());
        d.Until(() => d.Door.Node.IsActive, timeout: 60);
        // The door swings back into use at about Value percent. Two steps of leeway allow for the
        // mending that goes on around that moment.
        Near(d.Value, 100 * d.Door.health.HpPercent, within: 2 * d["healPercent"]);
        // Walking away must cut the repair beam within half a second.
        d.Order(1);
        d.Until(() => d.Hero.Node.GetInChildren<Beam>() is null, timeout: 0.5f);
    }
}
