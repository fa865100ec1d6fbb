/*
 * Fires the weapons of heroes and zombies at dummies in a fresh Fight per test and judges them by
 * the wounds, hit times or projectiles that result. Most tests place the targets, set the weapon's
 * stats, trigger one shot by hand and run the game long enough for it to land. Space.Forward is
 * +Z, so a dummy's second coordinate is its distance ahead and a negative one puts it behind.
 * Stats must be set before the trigger, because the shot is made there.
 */
namespace Redoubt.Game.Tests.Battle.Weapons;

public sealed class WeaponTests
{
    public static TheoryData<string> Heroes => [.. Figures.Names.Where(UnitUtils.IsHero)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_hero_turns_to_a_zombie_and_hurts_it(string code)
    {
        using var fight = new Fight();
        var hero = fight.Hero(code);
        // The dummy stands behind the hero and half a unit inside its range: a baseRange of 8
        // would put it at Z -7.5. The hero therefore has to turn, but not to walk.
        var dummy = fight.Dummy(0, -hero.baseRange + 0.5f);

        fight.Game.RunUntil(() => Fight.Wounds(dummy) >= hero.baseDamage, timeout: 5);
    }

    [Fact]
    public void A_burst_fires_at_its_shares_of_the_attack_until_it_is_stopped()
    {
        using var fight = new Fight();
        var (zombie, victim) = (fight.Dummy(0, 8), fight.Dummy(0, 9));
        var weapon = zombie.defaultWeapons[0].Burst(0.1f, 0.2f, 0.2f);
        var (start, times) = (Time.Now, new List<float>());
        // Hit times are kept relative to the start and rounded to tenths, which absorbs the length
        // of a frame.
        victim.health.OnAfterTakeHit += _ => times.Add(MathF.Round(Time.Now - start, 1));

        weapon.Attack(victim.Node, 1);
        fight.RunFor(1);
        weapon.Attack(victim.Node, 1);
        fight.RunFor(0.25f);
        weapon.StopWeapon();
        fight.RunFor(1);

        // The shares add up: 0.1, then 0.1 + 0.2 = 0.3, then 0.3 + 0.2 = 0.5 of an attack lasting
        // 1 second. The second attack starts at 1 and hits at 1.1; its next hit would be due at
        // 1.3, but the weapon is stopped at 1.25.
        Assert.Equal([0.1f, 0.3f, 0.5f, 1.1f], times);
    }

    [Theory]
    [InlineData(false, new[] { -20f, 0, 20 }, new[] { 0f, 0, 0 })]
    [InlineData(true, new[] { 0f, 0, 0 }, new[] { -0.5f, 0, 0.5f })]
    public void Several_projectiles_fan_out_or_fly_side_by_side(bool parallel, float[] headings, float[] offsets)
    {
        using var fight = new Fight();
        var gun = Gun(fight).Fanned(3, 20);
        gun.parallelShot = parallel;

        gun.TriggerOneShot(Space.Forward);

        // The game has not run since the trigger, so the projectiles are still where they were
        // created and their X shows the sideways offset alone. Both lists are sorted, which keeps
        // the test free of the order of creation.
        var shots = fight.Game.All<Projectile>().ConvertAll(shot => shot.Node);
        Assert.Equal(headings, shots.Select(shot => MathF.Round(shot.Forward.Heading())).Order());
        Assert.Equal(offsets, shots.Select(shot => MathF.Round(shot.Position.X - gun.Node.Position.X, 1)).Order());
    }

    [Fact]
    public void A_belt_fed_gun_pauses_to_reload()
    {
        using var fight = new Fight();
        var hero = fight.Hero("H_Ironmatriarch");
        var belt = ((ProjectileWeapon)hero.defaultWeapons[0]).fireController!;
        var dummy = fight.Dummy(0, 5);
        var hits = Fight.Record<AfterTakeHitEvent>();

        fight.Game.RunUntil(() => belt.IsReloading);
        fight.RunFor(belt.reloadDuration - 0.1f);
        Assert.True(hero.effectController!.IsReloading);
        // Up to three shots of the belt may be missing from the count, but none may be added while
        // the gun reloads.
        Assert.InRange(hits.Count, belt.maxShotsBeforeReload - 3, belt.maxShotsBeforeReload);

        // One hit more than the belt holds proves that firing has resumed.
        fight.Game.RunUntil(() => hits.Count > belt.maxShotsBeforeReload, timeout: 2);
    }

    [Theory]
    [InlineData(1.8f, false, true)]
    [InlineData(5, false, false)]
    [InlineData(5, true, true)]
    public void A_wall_stops_a_shot_unless_it_is_the_shooters_cover_or_is_pierced(
        float wallAt,
        bool pierces,
        bool isHit
    )
    {
        using var fight = new Fight(layOut: map =>
            map.Blocks.Add(new(new(0, 0, wallAt), new(8, 0.4f), 0, IsWall: true))
        );
        // The dummy at 8 is beyond both wall positions. The wall at 1.8 is near enough to the
        // shooter to count as its cover and lets the shot by; the one at 5 stops it unless
        // wallPiercing is set.
        var (gun, dummy) = (Gun(fight), fight.Dummy(0, 8));
        gun.finalStats.wallPiercing = pierces;

        gun.TriggerOneShot(dummy.Node);
        fight.RunFor(1);

        Assert.Equal(isHit, Fight.Wounds(dummy) > 0);
    }

    [Theory]
    [InlineData("Bullet_Rifle", 0, 0, new[] { 1, 0, 0, 0, 0 })]
    [InlineData("Bullet_Rifle", 2, 0, new[] { 1, 1, 1, 0, 0 })]
    [InlineData("Bullet_Rifle", 0, 3, new[] { 1, 1, 0, 0, 1 })]
    [InlineData("Bullet_Ricochet", 0, 0, new[] { 1, 1, 1, 0, 0 })]
    public void A_projectile_hits_each_target_once(string bullet, int piercing, float splash, int[] expected)
    {
        using var fight = new Fight();
        var gun = Gun(fight);
        var x = gun.Node.Position.X;
        // Four dummies stand in the line of fire and the fifth to the side. From the first, at Z
        // 5, the second is 1 away, the fifth about 2.8 (2.6 across, 1 back) and the third 3.5, so
        // a splash of 3 reaches the second and fifth but not the third.
        UnitBase[] dummies =
        [
            fight.Dummy(x, 5),
            fight.Dummy(x, 6),
            fight.Dummy(x, 8.5f),
            fight.Dummy(x, 11),
            fight.Dummy(x + 2.6f, 4),
        ];
        (gun.bullet, gun.finalStats.piercing, gun.aoeRadius) = (bullet, piercing, splash);

        gun.TriggerOneShot(Space.Forward);
        fight.RunFor(2);

        // Wounds divided by the damage of one shot give the number of hits. A target struck both
        // directly and by the splash would show 2, where 1 is expected.
        Assert.Equal(expected, dummies.Select(dummy => (int)MathF.Round(Fight.Wounds(dummy) / gun.finalStats.damage)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void A_shot_from_inside_a_big_body_strikes_it_on_its_way_in_but_not_out(float heading, bool isHit)
    {
        using var fight = new Fight();
        var gun = Gun(fight);
        // The boss's centre is only 0.8 ahead of the gun, so the muzzle is already inside its
        // body. Heading 1 flies towards the centre and -1 away from it.
        var boss = Fight.Still(fight.Zombie("Z_BossBlubber", gun.Node.Position.X, gun.Node.Position.Z + 0.8f));

        gun.TriggerOneShot(Space.Forward * heading);
        fight.RunFor(1);

        Assert.Equal(isHit, Fight.Wounds(boss) > 0);
    }

    [Fact]
    public void A_homing_shot_finds_a_target_that_has_stepped_aside_but_waits_while_time_stands_still()
    {
        using var fight = new Fight();
        var (gun, dummy) = (Gun(fight), fight.Dummy(0, 14));
        gun.bullet = "Bullet_Homing";
        gun.TriggerOneShot(dummy.Node);
        dummy.movement.Teleport(new(5, 0, 14));

        // With the scale at 0 the projectile must stay at the muzzle for the whole run. Time.Scale
        // is static, and the shot can fly on only after it is set back to 1.
        Time.Scale = 0;
        fight.RunFor(10);
        Assert.Equal(gun.Node.Position, fight.Game.The<Projectile>().Node.Position);

        Time.Scale = 1;
        fight.Game.RunUntil(() => Fight.Wounds(dummy) > 0, timeout: 2);
    }

    [Fact]
    public void A_grenade_clears_a_wall_hits_its_target_twice_and_leaves_its_cloud()
    {
        using var fight = new Fight(layOut: map => map.Blocks.Add(new(new(0, 0, 4), new(8, 0.4f), 0, IsWall: true)));
        var launcher = (GrenadeWeapon)Fight.Still(fight.Hero("H_Striker")).skillWeapons[0];
        launcher.Arm(new() { damage = 100, bulletSpeed = 14 });
        (launcher.aoeRadius, launcher.indicator) = (2.5f, Projectiles.LandingMark);
        launcher.poisonCloud = new()
        {
            type = nameof(PoisonCloud),
            radius = 3,
            duration = 2.5f,
            damagePerSecond = 1,
        };
        var (struck, beside, far) = (fight.Dummy(0, 9), fight.Dummy(1.5f, 9), fight.Dummy(6, 9));

        launcher.TriggerOneShot(struck.Node);
        Assert.Single(fight.Game.All<ProjectileIndicator>());
        fight.RunFor(5);

        // The struck dummy takes 100 from the direct hit, 100 from the blast and 3 from the cloud.
        // The one beside it, 1.5 away and inside the blast radius of 2.5, takes 100 + 3. The
        // third, 6 away, is outside both radii.
        Assert.Equal((203, 103, 0), (Fight.Wounds(struck), Fight.Wounds(beside), Fight.Wounds(far)));
        Assert.Empty(fight.Game.All<ProjectileIndicator>());
        Assert.Empty(fight.Game.All<PoisonCloud>());
    }

    // The dummies stand ahead, far ahead, beside the first, and behind.
    [Theory]
    [InlineData("H_Roadblock", new[] { true, false, true, false })]
    [InlineData("H_Armorsaint", new[] { true, false, true, false })]
    [InlineData("H_Firebrand", new[] { true, true, false, false })]
    public void A_sweeping_weapon_strikes_all_in_its_shape(string code, bool[] expected)
    {
        using var fight = new Fight();
        var weapon = Fight.Still(fight.Hero(code)).defaultWeapons[0];
        // The third dummy is about 42 degrees off the forward line, so it tells a wide, short
        // sweep from a narrow one that reaches the second dummy at 6.
        UnitBase[] dummies = [fight.Dummy(0, 2), fight.Dummy(0, 6), fight.Dummy(1.8f, 2), fight.Dummy(0, -2)];

        weapon.TriggerOneShot(dummies[0].Node);

        Assert.Equal(expected, dummies.Select(dummy => Fight.Wounds(dummy) > 0));
    }

    /// <summary>
    /// The tests count wounds from shots they trigger themselves, so a shot fired by the hero on
    /// its own would spoil their numbers. The cast throws if the hero's first weapon fires no
    /// projectiles.
    /// </summary>
    static ProjectileWeapon Gun(Fight fight) => (ProjectileWeapon)Fight.Still(fight.Hero("H_Tinker")).defaultWeapons[0];
}
