namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Every hit of the main weapon deals its full damage.</summary>
public sealed class P_Antipersonel : PerkMono
{
    protected override void OnStart()
    {
        base.OnStart();
        this.FixMainWeaponDamage(100);
    }
}
