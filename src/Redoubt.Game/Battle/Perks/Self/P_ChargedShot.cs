/*
 * Load switches the gun between its normal and charged bullet, along with both piercing stats.
 * Each successful shot decides what the next one will be, and the end of the perk puts the normal
 * load back.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The last shot before a reload goes through everything.</summary>
public sealed class P_ChargedShot : PerkMono
{
    const int Everything = 100;

    string _normalBullet = "";

    protected override void OnStart()
    {
        base.OnStart();
        // Must be read before the first Load, which writes Gun.bullet.
        _normalBullet = Gun.bullet;
        Gun.bulletDamages[nameof(Bullet_P_ChargedShot)] = Cfg.damage / 100 * Gun.baseStats.damage;
        Load(charged: false);
        Belt.OnRequestFireSuccess += OnRequestFireSuccess;
        // Held in a local so that the handler is removed from the same belt it was added to.
        var belt = Belt;
        AtEnd(() => belt.OnRequestFireSuccess -= OnRequestFireSuccess);
    }

    protected override void OnEnd() => Load(charged: false);

    [Template]
    static Projectile Bullet_P_ChargedShot() =>
        Projectiles.Of(new Projectile { projectileRadius = 0.5f }, Fx.Orb(FxColor.Shock, 2.4f));

    /// <summary>
    /// With maxShotsBeforeReload at 6, a count of 5 loads the charged bullet and a count of 6 the
    /// normal one.
    /// </summary>
    void OnRequestFireSuccess(int fireActionCount) => Load(charged: fireActionCount + 1 == Belt.maxShotsBeforeReload);

    void Load(bool charged)
    {
        Gun.bullet = charged ? nameof(Bullet_P_ChargedShot) : _normalBullet;
        Gun.finalStats.piercing = charged ? Everything : 0;
        Gun.finalStats.wallPiercing = charged;
    }
}
