namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>Brings back a fallen unit of another hero.</summary>
public sealed class P_TimeMend : PerkMono
{
    protected override void Dress() => this.On(Cue.Activated, Fx.Zap(FxColor.Heal, 2).Raised(1), BattleSound.Zap);

    protected override void OnTick() => Mending.Tick(this);
}
