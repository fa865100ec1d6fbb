/*
 * Each level-up passes the perk's current value to the owner's default weapons as a percent change
 * in damage, not to the main weapon alone.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>More damage with each level.</summary>
[Template("P_SawnOff")]
public sealed class SawnOff : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
            weapon.ModifyDamageByPercent(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Fire));
}
