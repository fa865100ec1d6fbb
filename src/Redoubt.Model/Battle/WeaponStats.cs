namespace Redoubt.Model.Battle;

/// <summary>A weapon in numbers. Chances and the two damage factors are percents.</summary>
public sealed class WeaponStats
{
    /// <summary>Attacks per second.</summary>
    public float rof;
    public float damage;
    public float critChance;
    public float critDamage;
    public float range;
    public float bulletSpeed;
    public float knockbackChance;
    public float knockbackDistance = 0.6f;
    public float headshotChance;

    /// <summary>How many extra targets a projectile passes through.</summary>
    public int piercing;
    public bool wallPiercing;
    public float wallPiercingDamage;

    public event Action? OnChanged;

    public WeaponStats Clone() => (WeaponStats)MemberwiseClone();

    public void NotifyChanged() => OnChanged?.Invoke();

    public void Add(WeaponStats other)
    {
        rof += other.rof;
        damage += other.damage;
        range += other.range;
        bulletSpeed += other.bulletSpeed;
        knockbackChance += other.knockbackChance;
        headshotChance += other.headshotChance;
        piercing += other.piercing;
        critChance += other.critChance;
        critDamage += other.critDamage;
    }
}
