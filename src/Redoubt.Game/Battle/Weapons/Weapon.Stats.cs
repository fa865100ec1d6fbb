namespace Redoubt.Game.Battle.Weapons;

// Effects, perks and skills change a weapon through these modifiers. A percent is always one of the base value.
public partial class Weapon
{
    /// <summary>As built for this battle.</summary>
    public WeaponStats baseStats = new();

    /// <summary>In force.</summary>
    public WeaponStats finalStats = new();

    /// <summary>Takes new base stats, and drops every modifier.</summary>
    public void Arm(WeaponStats stats) => (baseStats, finalStats) = (stats, stats.Clone());

    public void ModifyDamage(float value)
    {
        finalStats.damage += value;
        finalStats.NotifyChanged();
    }

    public void ModifyDamageByPercent(float percent) => ModifyDamage(baseStats.damage * percent / 100);

    public void ModifyRofByPercent(float percent) => finalStats.rof += baseStats.rof * percent / 100;

    public void ModifyRangePercent(float percent) => finalStats.range += baseStats.range * percent / 100;

    public void ModifyBulletSpeedPercent(float percent) =>
        finalStats.bulletSpeed += baseStats.bulletSpeed * percent / 100;

    public void ModifyKnockbackChance(float value) => finalStats.knockbackChance += value;

    public void ModifyHeadshotChance(float value) => finalStats.headshotChance += value;

    public void ModifyCritChance(float value) => finalStats.critChance += value;

    public void ModifyCritDamage(float value) => finalStats.critDamage += value;

    public void ModifyPiercing(int value) => finalStats.piercing += value;
}
