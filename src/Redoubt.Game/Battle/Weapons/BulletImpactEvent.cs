namespace Redoubt.Game.Battle.Weapons;

/// <summary>A projectile has struck. The target is null for a grenade that hit the ground.</summary>
public readonly record struct BulletImpactEvent(Health? target, DamageContext context);
