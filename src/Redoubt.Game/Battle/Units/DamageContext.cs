namespace Redoubt.Game.Battle.Units;

/// <summary>One hit, as filled in by whoever deals it. Weapons and projectiles reuse theirs.</summary>
public sealed class DamageContext
{
    /// <summary>A splash radius counts from here up.</summary>
    const float SmallestSplash = 0.1f;

    public float damage;
    public bool knockback;
    public float knockbackDistance;
    public bool headshot;

    /// <summary>How many more targets a projectile may pass through.</summary>
    public int piercing;
    public Vector3 hitPoint;
    public Vector3 hitDirection;
    public UnitBase? owner;

    /// <summary>Without a weapon a hit is never critical.</summary>
    public Weapon? weapon;
    public EffectConfig? eff;
    public PoisonCloudConfig? poisonCloud;
    public float aoeRadius;
    public bool wallPiercing;

    public bool Splashes => aoeRadius > SmallestSplash;

    public void Reset()
    {
        damage = 0;
        knockback = false;
        headshot = false;
        piercing = 0;
        owner = null;
        weapon = null;
        eff = null;
        poisonCloud = null;
        aoeRadius = 0;
        wallPiercing = false;
    }

    public DamageContext Clone() => (DamageContext)MemberwiseClone();
}
