/*
 * Builds the projectiles, grenades and burning ground that enemy weapons and skills spawn by name.
 * Each template's method name is the key, as when Elites asks for "Bullet_Z_Curse", so a rename
 * must reach those strings too. The templates set the look, flight arc and impact feedback, while
 * figures such as a grenade's blast radius come from the weapon that launches it.
 */
namespace Redoubt.Game.Battle.Enemies;

/// <summary>What enemies shoot, throw and leave on the ground.</summary>
static class EnemyShots
{
    [Template]
    static Projectile Bullet_Z_Acid() => Orb(FxColor.Poison, 0.8f);

    [Template]
    static Projectile Bullet_Z_Dart() => Projectiles.Bullet(FxColor.Heal, 0.8f);

    [Template]
    static Projectile Bullet_Z_Spark() => Orb(FxColor.Shock, 0.6f);

    [Template]
    static Projectile Bullet_Z_Dream() => Orb(Color.Hex(0xF2B8FF), 1.2f);

    [Template]
    static Projectile Bullet_Z_Oil() => Orb(FxColor.Fire, 0.9f);

    [Template]
    static Projectile Bullet_Z_Curse() => Orb(FxColor.Arcane, 1);

    [Template]
    static Projectile Bullet_Z_Wraith() => Orb(FxColor.Frost, 1.3f);

    [Template]
    static Projectile Bullet_Z_Web() => Orb(Color.White, 1);

    /// <summary>
    /// Starts from the plain bullet and adds a prop model to it, unlike the orbs, whose body is a
    /// particle effect.
    /// </summary>
    [Template]
    static Projectile Bullet_Z_Spike() => Projectiles.Bullet(FxColor.Arcane, 0.6f).With(Models.Prop("Spike"));

    [Template]
    static Projectile Bullet_Z_Axe() => Projectiles.Bullet(FxColor.Danger, 0.6f).With(Models.Prop("Blade"));

    [Template]
    static Grenade Grenade_Z_Bottle() =>
        Projectiles.Lobbed(Models.Prop("Flask"), arcHeight: 4, Fx.Shatter(FxColor.Fire, 1.5f), BattleSound.Glass);

    [Template]
    static Grenade Grenade_Z_Shell() =>
        Projectiles.Lobbed(Models.Prop("Shell"), arcHeight: 8, Fx.Blast(radius: 1.8f), BattleSound.Blast);

    [Template]
    static Grenade Grenade_Z_Boulder() =>
        Projectiles.Lobbed(Models.Prop("Boulder"), arcHeight: 6, Fx.Slam(radius: 2), Shake.Light, BattleSound.Slam);

    [Template]
    static Grenade Grenade_Z_Rot() =>
        Projectiles.Lobbed(
            Fx.Orb(FxColor.Poison, 1.8f).ToNode(),
            arcHeight: 8,
            Fx.Splat(FxColor.Poison, 2),
            EnemySounds.Spit
        );

    [Template]
    static PoisonCloud InfernalAOE() => Projectiles.Cloud(new PoisonCloud(), Fx.FirePatch(radius: 1));

    /// <summary>
    /// Wraps a bare Projectile around a glowing orb, so the callers differ just in colour and size.
    /// </summary>
    static Projectile Orb(Color color, float size) => Projectiles.Of(new Projectile(), Fx.Orb(color, size));
}
