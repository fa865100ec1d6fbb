namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>Spreads a number of shots over the perk's duration, each at whoever is then in sight.</summary>
public abstract class BurstPerk : ReservePerk
{
    const float bulletSpeed = 22;

    protected abstract int burstShots { get; }
    protected abstract bool HasCause { get; }
    protected Health? FirstInSight => Search.FirstInSight(Owner.Position, Owner.baseRange, targetLayerMask);

    protected sealed override void Arm() => Arm(bulletSpeed, Damage);

    protected sealed override bool TryFire()
    {
        if (!HasCause)
            return false;
        for (var i = 0; i < burstShots; i++)
            this.DoAction(Shoot, Duration * i / burstShots);
        return true;
    }

    void Shoot()
    {
        if (FirstInSight is { } target)
            _weapon.Attack(target.Node, AttackSeconds);
    }
}
