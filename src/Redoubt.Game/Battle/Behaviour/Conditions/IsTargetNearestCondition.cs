namespace Redoubt.Game.Battle.Behaviour.Conditions;

/// <summary>Makes the nearest enemy anywhere the target, and sticks to the choice for a while.</summary>
public sealed class IsTargetNearestCondition(UnitVariables shared) : BehaviourTask
{
    const float SearchRange = 100;
    const float KeepSeconds = 3;

    readonly TargetSearch search = new();
    Health? _cachedTarget;
    float _cachedTargetExpireTime;

    public bool usePathNavMeshDistance { get; init; }

    protected override void OnRestart() => _cachedTarget = null;

    protected override TaskState OnUpdate()
    {
        if (!_cachedTarget.Exists() || _cachedTarget.IsDead || Time.Now >= _cachedTargetExpireTime)
        {
            _cachedTarget = Choose();
            _cachedTargetExpireTime = Time.Now + KeepSeconds;
        }
        shared.Target.Value = _cachedTarget?.Node;
        return SucceedIf(_cachedTarget is not null);
    }

    Health? Choose()
    {
        var targets = search.InRange(Node.Position, SearchRange, shared.TargetLayerMask.Value, nearestFirst: true);
        if (targets.Count == 0)
            return null;

        return usePathNavMeshDistance && targets.Count > 1 ? NearestByPath(targets) : targets[0];
    }

    /// <summary>When none can be reached, the nearest as the crow flies.</summary>
    Health NearestByPath(List<Health> targets)
    {
        var nearest = targets[0];
        float shortest = float.MaxValue;
        foreach (var target in targets)
        {
            // They come nearest first, and no path is shorter than the straight line.
            if (Vector3.Distance(Node.Position, target.Node.Position) >= shortest)
                break;

            float length = NavmeshHelper.GetNavMeshPathLength2(Node.Position, target.Node.Position);
            if (length != NavmeshHelper.NoPath && length < shortest)
                (nearest, shortest) = (target, length);
        }
        return nearest;
    }
}
