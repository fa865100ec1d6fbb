namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>More damage for each fallen unit of the group.</summary>
public sealed class P_Indomitable : PerkMono
{
    Vengeance vengeance = null!;

    protected override void Dress() => this.On(Cue.Activated, Fx.Boosted(FxColor.Danger));

    protected override void OnStart()
    {
        base.OnStart();
        vengeance = new(this, Cfg.damage);
    }

    protected override void OnTick() => vengeance.UpdateDamageBonus();
}
