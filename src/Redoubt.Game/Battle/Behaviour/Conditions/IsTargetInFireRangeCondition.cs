namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>Makes the nearest enemy in range and in sight the target.</summary>
public sealed class IsTargetInFireRangeCondition(UnitVariables shared) : PolledCondition(0.2f, 0.4f)
{
    readonly TargetSearch search = new();

    /// <summary>In place of the weapon's range, for casts that reach further than it does.</summary>
    public float? Reach { get; init; }

    protected override bool Check()
    {
        int blockers = shared.ObstacleLayerMask.Value | MeleeBlockers;
        var found = NearestInSight(search, Reach ?? _range, shared.TargetLayerMask.Value, blockers);
        if (found is not null || _unit is UnitDefense)
            shared.Target.Value = found;
        return found is not null;
    }
}
