/*
 * Each level-up passes the perk's current value to the owner's default weapons as a change in
 * headshot chance, not to the main weapon alone.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>More headshots with each level.</summary>
[Template("P_Scope")]
public sealed class Scope : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
            weapon.ModifyHeadshotChance(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Frost));
}
