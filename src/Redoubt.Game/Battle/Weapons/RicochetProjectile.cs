/*
 * Damages a target, then turns to another one within bounceRange or despawns.
 * OnCollideWithDamageable records the hit in _damagedHealthSet before NextTarget searches, so the
 * target just hit is passed over. SetTeamId supplies the layer mask for that search, and OnEnable
 * refills the bounce count.
 */
namespace Redoubt.Game.Battle.Weapons;

/// <summary>Jumps on from each target to the nearest one that it has not hit yet.</summary>
public sealed class RicochetProjectile : Projectile
{
    public int maxBounces = 2;
    public float bounceRange = 8;

    int _targetLayerMask;
    int bouncesRemaining;

    public override void SetTeamId(int team)
    {
        base.SetTeamId(team);
        _targetLayerMask = LayerManager.TargetLayerMask(skillTargetType, team);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        bouncesRemaining = maxBounces;
    }

    protected override void OnCollideWithDamageable(Health health)
    {
        if (!_damagedHealthSet.Add(health))
            return;

        hitDamageableFeedback?.Play();
        dmgContext.hitDirection = _direction;
        health.TakeHit(dmgContext);
        // With maxBounces at 2, the first two hits leave 1 and then 0 and may turn; the third
        // finds 0 and despawns.
        if (bouncesRemaining-- > 0 && NextTarget(health.Node.Position) is { } next)
            TurnTowards(RaycastHelper.GetAimPosition(next.Node), maxDegrees: 180);
        else
            Despawn();
    }

    Health? NextTarget(Vector3 from)
    {
        foreach (
            var target in search.InRange(from, bounceRange, _targetLayerMask, nearestFirst: true, seeInvisible: true)
        )
        {
            if (!_damagedHealthSet.Contains(target))
                return target;
        }

        return null;
    }
}
