/*
 * Passes Value to each default weapon's crit chance on level-up, once the base class has handled
 * the new level.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>More critical hits with each level.</summary>
public sealed class P_CritChance : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
            weapon.ModifyCritChance(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Sparkle().Raised(1));
}
