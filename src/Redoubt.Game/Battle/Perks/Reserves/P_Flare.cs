namespace Redoubt.Game.Battle.Perks.Reserves;

/// <summary>A flare in whose light enemies take more damage.</summary>
public sealed class P_Flare : ThrowPerk
{
    const float aoeRadius = 3.5f;

    protected override void Arm() => ArmCloud("FlareAOE", aoeRadius, Value);
}
