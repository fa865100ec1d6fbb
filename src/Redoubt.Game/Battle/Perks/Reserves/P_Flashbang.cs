namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>A grenade that does no harm, but lays the record's effect on all in its blast.</summary>
public sealed class P_Flashbang : ThrowPerk
{
    protected override void Arm()
    {
        Arm(bulletSpeed);
        (_weapon.aoeRadius, _weapon.effect) = (Parameter("aoeRadius"), Cfg.effect);
    }
}
