namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>A long burst, as soon as any enemy is in sight.</summary>
public sealed class P_Desperados : BurstPerk
{
    protected override int burstShots => (int)Parameter("burstShots");
    protected override bool HasCause => FirstInSight is not null;

    protected override void Dress() => this.On(Cue.Activated, Fx.Shockwave(FxColor.Gold, 1.6f));
}
