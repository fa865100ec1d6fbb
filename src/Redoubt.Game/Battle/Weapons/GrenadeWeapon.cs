namespace Redoubt.Game.Battle.Weapons;

/// <summary>Lobs a grenade at its target's feet, or at a point on the ground.</summary>
public sealed class GrenadeWeapon : Weapon
{
    const float AboveGround = 0.5f;
    const float ThrownLifeTime = 5;

    /// <summary>The code name of the mark shown where the grenade will land.</summary>
    public string indicator = "";
    public float bulletLifeTime = 10;

    public override void TriggerOneShot(Node target)
    {
        base.TriggerOneShot(target);
        Lob(target.Position, target.Position + Space.Up * AboveGround, bulletLifeTime);
    }

    public void Throw(Vector3 destination) => Lob(destination, destination, ThrownLifeTime);

    void Lob(Vector3 landing, Vector3 aim, float lifeTime)
    {
        if (!Node.IsActive || LoadHelper.SpawnProjectile(bullet, Node.Position, lifeTime) is not { } node)
            return;

        var grenade = node.Require<Projectile>();
        grenade.SetTeamId(Owner.teamId);
        Describe(grenade.dmgContext);
        grenade.dmgContext.poisonCloud = poisonCloud;
        grenade.dmgContext.aoeRadius = aoeRadius;
        node.LocalScale = new(bulletScale);
        grenade.LaunchPosition(aim, finalStats.bulletSpeed);

        if (!string.IsNullOrEmpty(indicator))
            LoadHelper.SpawnVfx(indicator, landing + Space.Up * AboveGround)?.Get<ProjectileIndicator>()?.Mark(grenade);
    }
}
