/*
 * Raises the owner's maximum by Value percent on each level-up, after the base class has run.
 */
namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>More hit points with each level.</summary>
public sealed class P_MaxHP : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        Owner.IncreaseHpMaxByPercent(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Heal());
}
