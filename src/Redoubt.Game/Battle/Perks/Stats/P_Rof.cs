/*
 * Each level-up passes the perk's current value to the owner's default weapons as a percent change
 * in rate of fire.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Faster attacks with each level.</summary>
public sealed class P_Rof : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        foreach (var weapon in Owner.defaultWeapons)
            weapon.ModifyRofByPercent(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Buff(FxColor.Gold));
}
