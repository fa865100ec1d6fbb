namespace Redoubt.Game.Battle.Perks.Stats;

/// <summary>Every hit of the main weapon rolls the perk's effect.</summary>
public sealed class P_StunRound : PerkMono
{
    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        MainWeapon.effect = Cfg.effect;
    }

    protected override void Dress() => this.On(Cue.LevelUp, Fx.Zap().Raised(1));
}
