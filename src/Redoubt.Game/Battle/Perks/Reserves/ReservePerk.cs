namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>Arms one of the hero's reserve weapons, and fires it on the perk's own cooldown.</summary>
public abstract class ReservePerk(int reserve = 0) : PerkMono
{
    protected const float AttackSeconds = 1;

    protected Weapon _weapon => Owner.skillWeapons[reserve];

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        _weapon.Node.SetActive(true);
        Arm();
    }

    /// <summary>Gives the weapon fresh stats from the hero's present ones.</summary>
    protected abstract void Arm();

    /// <summary>False when there is nothing to fire at, which keeps the perk ready.</summary>
    protected abstract bool TryFire();

    protected void Arm(float bulletSpeed, float damage = 0) =>
        _weapon.Arm(
            new()
            {
                range = Owner.baseRange,
                bulletSpeed = bulletSpeed,
                damage = damage,
            }
        );

    protected sealed override void OnTick()
    {
        if (IsReady && TryFire())
            Fire();
    }
}
