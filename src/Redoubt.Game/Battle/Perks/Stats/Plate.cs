namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>The tanks' own, larger helping of hit points.</summary>
[Template("P_Plate")]
public sealed class Plate : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        Owner.IncreaseHpMaxByPercent(Value);
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Block());
}
