/*
 * Overwrites the knockback distance but passes the chance through a modifier on each level-up; the
 * base class shows the hits.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>More shots knock back with each level.</summary>
public sealed class P_Knockback : KnockbackPerk
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
        {
            weapon.finalStats.knockbackDistance = Parameter("distance");
            weapon.ModifyKnockbackChance(Parameter("chance"));
        }
    }
}
