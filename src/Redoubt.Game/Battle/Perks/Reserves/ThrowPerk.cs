namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>Throws the reserve weapon at the nearest enemy in range.</summary>
public abstract class ThrowPerk : ReservePerk
{
    protected const float bulletSpeed = 11;

    /// <summary>Makes the throw leave a cloud for the perk's duration, and do nothing else.</summary>
    protected void ArmCloud(string type, float radius, float strength)
    {
        Arm(bulletSpeed);
        _weapon.poisonCloud = new()
        {
            type = type,
            radius = radius,
            duration = Duration,
            damagePerSecond = strength,
        };
    }

    protected override bool TryFire()
    {
        if (TargetsWithin(Owner.baseRange, nearestFirst: true) is not [var nearest, ..])
            return false;
        _weapon.Attack(nearest.Node, AttackSeconds);
        return true;
    }
}
