/*
 * Overwrites the belt's reload time at each level-up, so levels do not add up here.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>A shorter reload.</summary>
public sealed class P_Coolingoff : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        Belt.reloadDuration = Parameter("reloadDuration");
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Puff(FxColor.Frost));
}
