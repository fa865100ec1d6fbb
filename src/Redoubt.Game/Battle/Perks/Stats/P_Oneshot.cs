namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Some shots are headshots, and fly as a bullet of their own.</summary>
public sealed class P_Oneshot : PerkMono
{
    protected override void OnStart()
    {
        base.OnStart();
        Headshots.Grant(this, Parameter("chance"));
        foreach (var gun in Owner.defaultWeapons.OfType<ProjectileWeapon>())
            gun.bullet_headshot = nameof(bullet_P_Oneshot);
    }

    protected override void Dress() => Headshots.Dress(this);

    [Template]
    static Projectile bullet_P_Oneshot() => Projectiles.Bullet(Color.White, 2.2f);
}
