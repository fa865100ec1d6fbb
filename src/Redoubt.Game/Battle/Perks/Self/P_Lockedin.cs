namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>The rate of fire ramps up on one target.</summary>
public sealed class P_Lockedin : PerkMono
{
    protected override void Dress() => this.On(Cue.LevelUp, Fx.Crackle().Raised(1.2f));

    protected override void OnStart()
    {
        base.OnStart();
        _ = new Ramp(this, Parameter("rofIncrease"), Parameter("maxRofIncrease"), MainWeapon.ModifyRofByPercent);
    }
}
