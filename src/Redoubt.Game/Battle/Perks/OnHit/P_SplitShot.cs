/*
 * Makes each bullet impact of the owner's weapon spawn two projectiles, turned to either side of
 * the flight direction. The constructor names the template below as the perk's bullet, which the
 * base class also puts on the owner's default weapons at each level-up, so shots and halves use
 * the same projectile.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Bullets split in two where they hit. The halves belong to nobody, so they do not split again.</summary>
public sealed class P_SplitShot : PerkMono
{
    const float angle = 35;
    const float LifeTime = 5;

    public P_SplitShot() => bullet = nameof(Bullet_Split);

    protected override void OnStart()
    {
        base.OnStart();
        Hear<BulletImpactEvent>(OnBusEvent);
    }

    [Template]
    static Projectile Bullet_Split() => Projectiles.Bullet(FxColor.Gold, 1.3f);

    void OnBusEvent(BulletImpactEvent ev)
    {
        if (!this.OwnsWeaponOf(ev.context))
            return;
        Split(ev, -angle);
        Split(ev, angle);
    }

    void Split(BulletImpactEvent impact, float degrees)
    {
        if (LoadHelper.SpawnProjectile(bullet, impact.context.hitPoint, LifeTime)?.Get<Projectile>() is not { } half)
            return;

        var weapon = impact.context.weapon!;
        half.SetTeamId(Owner.teamId);
        half.dmgContext.damage = weapon.finalStats.damage;
        // A half starts at the point of impact, where it could otherwise strike the target just
        // hit.
        if (impact.target is not null)
            half.IgnoreTarget(impact.target);
        half.Node.LocalScale = new(weapon.bulletScale);
        half.LaunchDirection(
            Space.Euler(0, degrees, 0).Rotate(impact.context.hitDirection).Flat(),
            weapon.finalStats.bulletSpeed
        );
    }
}
