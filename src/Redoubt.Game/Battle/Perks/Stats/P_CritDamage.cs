/*
 * Passes Value to each default weapon's crit damage on level-up, once the base class has handled
 * the new level.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Harder critical hits with each level.</summary>
public sealed class P_CritDamage : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
            weapon.ModifyCritDamage(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Sparkle(FxColor.Danger).Raised(1));
}
