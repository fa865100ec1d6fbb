namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>Six pistol shots while the hero stands and fights.</summary>
public sealed class P_SideArms : BurstPerk
{
    protected override int burstShots => 6;
    protected override bool HasCause => SteadyTarget is not null;
}
