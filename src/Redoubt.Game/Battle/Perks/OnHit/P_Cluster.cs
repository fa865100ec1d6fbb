/*
 * Listens for bullet impacts and, when one comes from the owner's weapon while the perk is ready,
 * restarts the cooldown and launches bomblets from above the impact towards random points around
 * it.
 */
namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Once for each cooldown, an impact scatters bomblets.</summary>
public sealed class P_Cluster : PerkMono
{
    const int numImpact = 3;
    const float BombletLifeTime = 5;

    /// <summary>Bomblets start over the heads of the crowd, or they would all burst on the spot.</summary>
    const float ScatterHeight = 2.5f;

    public P_Cluster() => bullet = "Grenade_Bomblet";

    protected override void OnStart()
    {
        base.OnStart();
        Hear<BulletImpactEvent>(OnBusEvent);
    }

    void OnBusEvent(BulletImpactEvent ev)
    {
        if (!this.OwnsWeaponOf(ev.context) || !IsReady)
            return;

        // Spent before the spawning, so a spawn that fails still costs the cooldown.
        ResetCooldown();
        var (centre, stats) = (ev.context.hitPoint, ev.context.weapon!.finalStats);
        for (var i = 0; i < numImpact; i++)
        {
            if (
                LoadHelper
                    .SpawnProjectile(bullet, centre + Space.Up * ScatterHeight, BombletLifeTime)
                    ?.Get<Projectile>()
                is not { } bomblet
            )
                return;

            // The circle's Y becomes Z on the ground: (0.5, -0.5) with a clusterRadius of 4 aims
            // at (2, 0, -2) from the centre.
            var (hit, offset) = (bomblet.dmgContext, Rng.InsideUnitCircle * Parameter("clusterRadius"));
            (hit.owner, hit.damage, hit.aoeRadius) = (Owner, stats.damage, Parameter("blastRadius"));
            bomblet.SetTeamId(Owner.teamId);
            bomblet.LaunchPosition(centre + new Vector3(offset.X, 0, offset.Y), stats.bulletSpeed);
        }
    }
}
