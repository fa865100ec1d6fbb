namespace Redoubt.Game.Battle.Behaviour;

/// <summary>A task that runs on a unit.</summary>
public abstract class UnitTask : BehaviourTask
{
    protected UnitBase _unit = null!;
    protected List<Weapon> _weapons = [];

    protected float FireRange => _weapons[0].finalStats.range;

    /// <summary>Seconds from one attack to the next.</summary>
    protected float AttackInterval => 1 / _weapons[0].finalStats.rof;

    protected bool IsRooted => _unit.effectController?.IsRooted == true;

    /// <summary>Cast n is timed by entry n of the unit's skill list.</summary>
    protected SkillConfig NextCast => Skill(_unit.autoCastIndex - 1);

    /// <summary>The layers that a claw does not reach over, though a bullet does.</summary>
    protected int MeleeBlockers => _unit.Cfg?.IsMelee() == true ? LayerManager.IgnoreRaycastLayerMask : 0;

    protected SkillConfig Skill(int position) => ConfigHelper.GetSkillConfig(_unit.Cfg.skillList[position])!;

    /// <summary>The nearest visible target in range that the unit's eye can see.</summary>
    protected Node? NearestInSight(TargetSearch search, float range, int layerMask, int obstacleMask)
    {
        foreach (var target in search.InRange(Node.Position, range, layerMask, nearestFirst: true))
        {
            if (RaycastHelper.HasLineOfSight(_unit.GetEyePosition(), target.Node, obstacleMask))
                return target.Node;
        }
        return null;
    }

    protected override void OnWake()
    {
        _unit = Node.Require<UnitBase>();
        _weapons = _unit.defaultWeapons;
    }
}
