namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Every hit of the main weapon deals a set percent of its damage.</summary>
public sealed class P_Blazing : PerkMono
{
    protected override void Dress() => Fx.Burning(FxColor.Gold, 0.3f).Raised(1.6f).AttachTo(Node);

    protected override void OnStart()
    {
        base.OnStart();
        this.FixMainWeaponDamage(Cfg.damage);
    }
}
