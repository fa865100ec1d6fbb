/*
 * Each level-up overwrites the knockback chance and distance of the owner's default weapons, so a
 * repeat replaces the earlier figures and does not add to them.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Every shot knocks back.</summary>
public sealed class P_Piercing : KnockbackPerk
{
    /// <summary>Above any roll, 100 included.</summary>
    const float Certain = 101;

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
        {
            weapon.finalStats.knockbackChance = Certain;
            weapon.finalStats.knockbackDistance = Parameter("knockbackDistance");
        }
    }
}
