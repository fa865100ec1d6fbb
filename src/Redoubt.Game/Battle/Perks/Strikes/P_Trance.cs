namespace Redoubt.Game.Battle.Perks.Strikes;

/// <summary>A burst around the hero. The record's range is a percent of the hero's.</summary>
public sealed class P_Trance : PerkMono
{
    float Radius => Range / 100 * Owner.baseRange;

    protected override void Dress() =>
        this.On(Cue.Activated, Looks.Sized(() => Fx.Slam(FxColor.Gold, Radius)), BattleSound.Slam);

    protected override void OnTick()
    {
        if (IsReady && HitAround(Owner.Position, Radius, Damage))
            Fire();
    }
}
