/*
 * Builds the heroes' templates and those of some projectiles that they fire. A hero method starts
 * from Hero(), adds a weapon with Armed and often more with Reserve, and returns the builder. Guns
 * and launchers name their projectile by string: nameof ties that string to a method below, while
 * the compiler does not check a plain string such as "Bullet_Heavy", so renaming that template
 * means changing it here by hand.
 */
using static Redoubt.Game.Battle.Units.UnitBuilder;
using static Redoubt.Game.Battle.Weapons.Arms;

namespace Redoubt.Game.Battle.Units;

/// <summary>The heroes' templates. Their numbers are in the character table, their looks in the figures.</summary>
static class Heroes
{
    [Template]
    static UnitBuilder H_Trailhunter() =>
        Hero().Armed(Gun("Bullet_Sniper", BattleSound.Sniper, size: 1.3f)).Reserve(Launcher("Grenade_Flare"));

    /// <summary>
    /// The second reserve is put together from a ProjectileWeapon, which lets it set its own bullet
    /// lifetime of 1.5. On returns the weapon that it hangs the muzzle feedback on, so the weapon
    /// itself reaches Reserve.
    /// </summary>
    [Template]
    static UnitBuilder H_Striker() =>
        Hero()
            .Armed(Gun("Bullet_Rifle", BattleSound.Rifle).Scattering(3).Reloading(attacks: 30, seconds: 1.4f))
            .Reserve(Launcher("Grenade_Frag"))
            .Reserve(
                Of(new ProjectileWeapon { bullet = "Bullet_AirStrike", bulletLifeTime = 1.5f })
                    .On(Cue.Muzzle, BattleSound.Flame)
            );

    /// <summary>Her skills outlast a death, since a perk lets her rise again.</summary>
    [Template]
    static UnitBuilder H_Ironmatriarch() =>
        Hero()
            .Armed(
                Gun("Bullet_Heavy", BattleSound.MachineGun, FxColor.Fire)
                    .Scattering(5)
                    .Reloading(attacks: 30, seconds: 2.2f)
            )
            .Set(hero => hero.Unit.skillDestroyWithUnit = false);

    [Template]
    static UnitBuilder H_Patchwork() =>
        Hero()
            .Armed(Gun(nameof(Bullet_Dart), BattleSound.Pistol, FxColor.Heal, 0.7f))
            .Reserve(Launcher("Grenade_Flash"));

    [Template]
    static UnitBuilder H_Breacher() =>
        Hero()
            .Armed(Gun(nameof(Bullet_Pellet), BattleSound.Shotgun, size: 1.6f).Fanned(4, degrees: 9))
            .Reserve(Launcher("Grenade_Charge"));

    /// <summary>
    /// Flamer takes a length and colours but no projectile name, so this weapon has no bullet
    /// template to keep in step.
    /// </summary>
    [Template]
    static UnitBuilder H_Firebrand() =>
        Hero()
            .Armed(Flamer(length: 6.5f, FxColor.Fire, FxColor.Fire, FxColor.Gold, FxColor.Shock))
            .Reserve(Launcher("Grenade_Fire"));

    /// <summary>
    /// Both guns fire Bullet_Heavy, as the one of H_Ironmatriarch does, so a change to that
    /// template reaches all three. Only the first is given a reload here, of 1.5 seconds after 6
    /// attacks.
    /// </summary>
    [Template]
    static UnitBuilder H_Gunslinger() =>
        Hero()
            .Armed(Gun("Bullet_Heavy", BattleSound.Pistol, size: 1.2f).Reloading(attacks: 6, seconds: 1.5f))
            .Reserve(Gun("Bullet_Heavy", BattleSound.Pistol).Scattering(4));

    [Template]
    static UnitBuilder H_Tinker() => Hero().Armed(Gun(nameof(Bullet_Nail), BattleSound.Silenced, Color.White, 0.6f));

    [Template]
    static UnitBuilder H_Roadblock() => Hero().Armed(Sweep(angle: 110, reach: 3));

    /// <summary>
    /// Shares Grenade_Frag with a reserve of H_Striker. The blast radius of 2.5 is passed to this
    /// launcher alone, so changing it leaves the other as it is.
    /// </summary>
    [Template]
    static UnitBuilder H_Vanguard() => Hero().Armed(Launcher("Grenade_Frag", blastRadius: 2.5f));

    [Template]
    static UnitBuilder H_Observer() =>
        Hero()
            .Armed(
                Gun(nameof(Bullet_Frost), BattleSound.Zap, FxColor.Frost, 1.3f).Reloading(attacks: 8, seconds: 1.5f)
            );

    /// <summary>
    /// Both launchers throw Grenade_Flask, but only the armed one is given a radius of 2; the
    /// reserve keeps the default of Launcher.
    /// </summary>
    [Template]
    static UnitBuilder H_Gasmaster() =>
        Hero().Armed(Launcher(nameof(Grenade_Flask), blastRadius: 2)).Reserve(Launcher(nameof(Grenade_Flask)));

    /// <summary>Her skills outlast a death, since one of them brings her back.</summary>
    [Template]
    static UnitBuilder H_Armorsaint() =>
        Hero().Armed(Smash(radius: 2.2f, FxColor.Gold)).Set(hero => hero.Unit.skillDestroyWithUnit = false);

    [Template]
    static UnitBuilder H_Rook() =>
        Hero().Armed(Gun(nameof(Bullet_Arc), BattleSound.Zap, FxColor.Shock)).Reserve(Launcher("Grenade_Fire"));

    [Template]
    static UnitBuilder H_Phantom() =>
        Hero()
            .Armed(Gun(nameof(Bullet_Shade), BattleSound.Silenced, FxColor.Arcane))
            .Reserve(Gun("Bullet_Rifle", BattleSound.Silenced, size: 0.7f));

    [Template]
    static UnitBuilder H_Prophet() => Hero().Armed(Gun(nameof(Bullet_Orb), BattleSound.Orb, FxColor.Arcane));

    /// <summary>
    /// This colour is passed apart from the one that H_Patchwork gives its gun, so a recolouring
    /// has to change both to keep them alike.
    /// </summary>
    [Template]
    static Projectile Bullet_Dart() => Projectiles.Bullet(FxColor.Heal, 0.9f);

    [Template]
    static Projectile Bullet_Pellet() => Projectiles.Bullet(FxColor.Fire, 0.75f);

    [Template]
    static Projectile Bullet_Nail() => Projectiles.Bullet(Color.White, 0.7f);

    [Template]
    static Projectile Bullet_Frost() => Projectiles.Bullet(FxColor.Frost, 1.6f);

    [Template]
    static Projectile Bullet_Arc() => Projectiles.Bullet(FxColor.Shock, 1.2f);

    [Template]
    static Projectile Bullet_Shade() => Projectiles.Bullet(FxColor.Arcane, 1.5f);

    [Template]
    static Projectile Bullet_Orb() =>
        Projectiles.Of(new Projectile(), Fx.Orb(size: 1.2f)).Splashing(radius => Fx.Shockwave(FxColor.Arcane, radius));

    /// <summary>
    /// The splat is made from the radius handed to the lambda, so its size is not fixed here, while
    /// the puff stays at 1.6.
    /// </summary>
    [Template]
    static Grenade Grenade_Flask() =>
        Projectiles
            .Lobbed(Models.Prop("Flask"), arcHeight: 3, Fx.Puff(FxColor.Poison, 1.6f), BattleSound.Glass)
            .Splashing(radius => Fx.Splat(FxColor.Poison, radius));
}
