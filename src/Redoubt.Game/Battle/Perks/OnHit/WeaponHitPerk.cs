namespace Redoubt.Game.Battle.Perks.OnHit;

/// <summary>Answers each hit of one of the hero's weapons.</summary>
public abstract class WeaponHitPerk : PerkMono
{
    protected abstract void OnWeaponHit(AfterTakeHitEvent hit);

    protected override void OnStart()
    {
        base.OnStart();
        this.AfterWeaponHit(OnWeaponHit);
    }
}
