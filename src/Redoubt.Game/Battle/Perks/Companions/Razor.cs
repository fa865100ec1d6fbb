/*
 * Searches around the blade in each frame and strikes only enemies that were not in reach the
 * frame before, so one that leaves and returns is cut again. Initialization must run first, since
 * without an owner the update does nothing.
 */
namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>A blade that cuts each enemy once as it comes into reach.</summary>
public sealed class Razor : Component
{
    readonly TargetSearch search = new();
    readonly List<Health> _previousFrame = [];
    UnitBase? _owner;
    float radius = 1;
    float _dmgPercent;
    int targetLayerMask;

    public void Initialization(UnitBase owner, float reach, float damagePercent)
    {
        (_owner, radius, _dmgPercent) = (owner, reach, damagePercent);
        targetLayerMask = LayerManager.TargetLayerMask(SkillTargetType.Enemy, owner.teamId);
        _previousFrame.Clear();
    }

    protected override void OnUpdate()
    {
        if (!_owner.Exists() || Time.Delta <= 0)
            return;

        var inReach = search.InRange(Node.Position, radius, targetLayerMask);
        foreach (var enemy in inReach)
        {
            if (_previousFrame.Contains(enemy))
                continue;
            // The owner's base damage is read at each cut: 200 with a percent of 50 deals 100.
            enemy.TakeHit(new() { owner = _owner, damage = _owner.baseDamage * _dmgPercent / 100 });
            Fx.Spark(Color.White).PlayAt(Node.Position);
        }

        _previousFrame.Clear();
        _previousFrame.AddRange(inReach);
    }
}
