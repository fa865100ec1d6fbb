namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>A ring around the group that lays the record's effect on the allies inside.</summary>
public sealed class P_HaloShield : CompanionPerk
{
    public P_HaloShield()
        : base("HaloShield", PoolName.fx) => targetType = SkillTargetType.Ally;

    protected override void SetUp(Node companion) =>
        companion.GetInChildren<AuraEffect>()!.Initialization(targetLayerMask, Owner.baseRange, Effect);
}
