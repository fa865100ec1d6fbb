namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>A drone that shoots as far and as often as the hero does.</summary>
public sealed class P_AttackDrone() : CompanionPerk("T_AttackDrone", PoolName.character)
{
    protected override void SetUp(Node companion)
    {
        var drone = companion.Require<UnitBase>();
        drone.Initialization(Owner.Lv, Owner.teamId);
        foreach (var stats in drone.defaultWeapons.Select(weapon => weapon.finalStats))
            (stats.damage, stats.range, stats.rof) = (Damage, Owner.baseRange, MainWeapon.finalStats.rof);
    }
}
