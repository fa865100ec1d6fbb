namespace Redoubt.Game.Battle.Weapons;

/// <summary>Fires one or more projectiles with each shot, fanned out or side by side.</summary>
public sealed class ProjectileWeapon : Weapon
{
    public int projectilesPerShot = 1;

    /// <summary>Degrees to either side, about each axis.</summary>
    public Vector3 spread;
    public bool randomSpread;
    public bool parallelShot;
    public float parallelSpacing = 0.5f;

    /// <summary>Forces reloads, when there is one.</summary>
    public WeaponFireController? fireController;
    public Node? bulletSpawnPosition;
    public float bulletLifeTime = 5;

    /// <summary>Fired in place of the bullet on a headshot.</summary>
    public string bullet_headshot = "";

    /// <summary>Damage that replaces the weapon's own while it fires the projectile of that name.</summary>
    public readonly Dictionary<string, float> bulletDamages = [];

    /// <summary>The spread angles of the last projectile.</summary>
    public Vector3 _randomSpreadDirection { get; private set; }

    public override void TriggerOneShot(Node target)
    {
        base.TriggerOneShot(target);
        var aim = RaycastHelper.GetAimPosition(target) - Node.Position;
        TriggerOneShot((aim with { Y = Math.Min(0, aim.Y) }).Normalized());
    }

    public override void TriggerOneShot(Vector3 direction)
    {
        var muzzle = (bulletSpawnPosition ?? Node).Position;
        var halfRow = Vector3.Cross(Space.Up, direction).Normalized() * parallelSpacing * (projectilesPerShot - 1) / 2;
        for (var i = 0; i < projectilesPerShot; i++)
        {
            var across = projectilesPerShot > 1 ? 2f * i / (projectilesPerShot - 1) - 1 : 0;
            if (parallelShot)
                SpawnBullet(muzzle + halfRow * across, direction, fan: 0);
            else
                SpawnBullet(muzzle, direction, across);
        }
    }

    public override void StopWeapon()
    {
        base.StopWeapon();
        fireController?.StopFire();
    }

    protected override bool RequestFire() => fireController?.RequestFire() ?? true;

    /// <summary>The fan runs from -1 at one edge of the spread to 1 at the other.</summary>
    void SpawnBullet(Vector3 position, Vector3 direction, float fan)
    {
        if (!Owner.Exists() || Owner.IsDead)
            return;

        var headshot = Rng.Range(0f, 100f) < finalStats.headshotChance;
        var codeName = headshot && !string.IsNullOrEmpty(bullet_headshot) ? bullet_headshot : bullet;
        if (LoadHelper.SpawnProjectile(codeName, position, bulletLifeTime)?.Get<Projectile>() is not { } projectile)
            return;

        var hit = projectile.dmgContext;
        Describe(hit);
        hit.damage = bulletDamages.GetValueOrDefault(bullet, hit.damage);
        hit.headshot = headshot;
        hit.knockback = Rng.Range(0f, 100f) < finalStats.knockbackChance;
        hit.knockbackDistance = finalStats.knockbackDistance;
        hit.poisonCloud = poisonCloud;
        hit.piercing = finalStats.piercing;
        hit.aoeRadius = aoeRadius;
        hit.wallPiercing = finalStats.wallPiercing;

        _randomSpreadDirection =
            spread * (randomSpread ? new(EitherWay(), EitherWay(), EitherWay()) : new Vector3(fan));
        projectile.SetTeamId(Owner.teamId);
        projectile.Node.LocalScale = new(bulletScale);
        projectile.LaunchDirection(
            Space.Euler(_randomSpreadDirection).Rotate(direction),
            finalStats.bulletSpeed,
            primaryTarget
        );

        static float EitherWay() => Rng.Range(-1f, 1f);
    }
}
