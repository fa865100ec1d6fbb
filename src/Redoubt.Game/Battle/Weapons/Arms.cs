namespace Redoubt.Game.Battle.Weapons;

/// <summary>Ready-made weapons for <see cref="UnitBuilder.Armed"/>, each with its flash and its sound.</summary>
public static class Arms
{
    const float FlameSeconds = 0.45f;

    /// <summary>Any weapon on a node of its own, with no feedbacks yet.</summary>
    public static T Of<T>(T weapon)
        where T : Weapon => new Node(typeof(T).Name).Add(weapon);

    /// <summary>Sets what the ready-made weapon leaves at its default.</summary>
    public static T Set<T>(this T weapon, Action<T> change)
        where T : Weapon
    {
        change(weapon);
        return weapon;
    }

    /// <summary>Makes the shots fall at these shares of the attack, each counted from the last.</summary>
    public static T Burst<T>(this T weapon, params float[] waits)
        where T : Weapon => weapon.Set(it => it.burstTimeBetweenShots = [.. waits]);

    public static MeleeWeapon Claws() => Blow(new MeleeWeapon());

    /// <summary>A swing that catches everything in a cone.</summary>
    public static MeleeConeWeapon Sweep(float angle, float reach, Color? color = null) =>
        Blow(new MeleeConeWeapon { angle = angle })
            .On(Cue.Muzzle, BattleSound.Swing, FeedbackStep.After(0.2f, Fx.Slash(color, reach)));

    /// <summary>A blow that shakes the ground around the target.</summary>
    public static MeleeAoeWeapon Smash(float radius, Color? color = null) =>
        Blow(new MeleeAoeWeapon { aoeRadius = radius }).On(Cue.Activated, Fx.Slam(color, radius), BattleSound.Slam);

    public static ProjectileWeapon Gun(string bullet, string sound, Color? flash = null, float size = 1) =>
        Of(new ProjectileWeapon { bullet = bullet }).On(Cue.Muzzle, Fx.Muzzle(flash, size), sound);

    /// <summary>Fans several projectiles out, up to that many degrees to either side.</summary>
    public static ProjectileWeapon Fanned(this ProjectileWeapon gun, int projectiles, float degrees) =>
        gun.Set(it => (it.projectilesPerShot, it.spread) = (projectiles, new(0, degrees, 0)));

    /// <summary>Lets each shot stray by up to that many degrees to either side.</summary>
    public static ProjectileWeapon Scattering(this ProjectileWeapon gun, float degrees) =>
        gun.Set(it => (it.randomSpread, it.spread) = (true, new(0, degrees, 0)));

    /// <summary>Makes the owner stop and reload after so many attacks.</summary>
    public static ProjectileWeapon Reloading(this ProjectileWeapon gun, int attacks, float seconds)
    {
        var belt = gun.Node.Add(new WeaponFireController { maxShotsBeforeReload = attacks, reloadDuration = seconds });
        gun.fireController = belt;
        belt.OnReloadChanged += started =>
        {
            if (started)
                gun.Owner.TryAddEffect(new(nameof(ReloadEffect)) { duration = belt.reloadDuration });
        };
        return gun;
    }

    /// <param name="indicator">The landing mark: <see cref="Projectiles.LandingMark"/> for what the player should dodge.</param>
    public static GrenadeWeapon Launcher(string grenade, float blastRadius = 0, string indicator = "") =>
        Of(
                new GrenadeWeapon
                {
                    bullet = grenade,
                    aoeRadius = blastRadius,
                    indicator = indicator,
                }
            )
            .On(Cue.Muzzle, Fx.Puff(size: 0.4f), BattleSound.Lob);

    /// <param name="heats">The flame's colour at each level of the attack perk, from none.</param>
    public static FlameWeapon Flamer(float length, params Color[] heats)
    {
        var flamer = Of(new FlameWeapon { length = length });
        flamer.muzzles_p_atk = [.. heats.Select(heat => Fx.Flame(heat, length, flamer.width))];
        flamer.muzzles_p_sprayer = [.. heats.Select(heat => Fx.Flame(heat, length, 2 * flamer.width))];
        return flamer.On(Cue.Muzzle, new ParticleStep(flamer.muzzles_p_atk[0], FlameSeconds), BattleSound.Flame);
    }

    static T Blow<T>(T weapon)
        where T : MeleeWeapon =>
        Of(weapon).Burst(Poses.StrikePhase).On(Cue.MeleeImpact, Fx.Spark(Color.White, 0.8f), BattleSound.Strike);
}
