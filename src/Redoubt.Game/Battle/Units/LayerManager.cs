using System.Collections.Frozen;

namespace Redoubt.Game.Battle.Units;

/// <summary>The physics layers of a battle, and which team stands on which.</summary>
public static class LayerManager
{
    public const int PlayerTeam = 1;
    public const int EnemyTeam = 2;

    /// <summary>Low barriers: bullets fly over them, claws do not reach over them.</summary>
    public const int IgnoreRaycast = 2;
    public const int ObstaclesLayer = 6;
    public const int GroundLayer = 7;
    public const int PlayerLayer = 8;
    public const int EnemiesLayer = 9;
    public const int SlotLayer = 10;
    public const int BulletPlayerLayer = 11;
    public const int BulletZombieLayer = 12;
    public const int DoorLayer = 13;

    /// <summary>The models of the selected heroes, which stay bright while the rest of the field is dimmed.</summary>
    public const int SelectingObject = 14;

    public const int IgnoreRaycastLayerMask = 1 << IgnoreRaycast;
    public const int ObstaclesLayerMask = 1 << ObstaclesLayer;
    public const int GroundLayerMask = 1 << GroundLayer;
    public const int PlayerLayerMask = 1 << PlayerLayer;
    public const int EnemiesLayerMask = 1 << EnemiesLayer;
    public const int SlotLayerMask = 1 << SlotLayer;
    public const int BulletPlayerLayerMask = 1 << BulletPlayerLayer;
    public const int BulletZombieLayerMask = 1 << BulletZombieLayer;
    public const int DoorLayerMask = 1 << DoorLayer;
    public const int CombatUnitMask = PlayerLayerMask | EnemiesLayerMask;

    /// <summary>From a team to the layer of its units.</summary>
    public static readonly FrozenDictionary<int, int> TeamLayers = Map(
        (PlayerTeam, PlayerLayer),
        (EnemyTeam, EnemiesLayer)
    );

    /// <summary>From a unit layer to the layer that it attacks.</summary>
    public static readonly FrozenDictionary<int, int> TargetLayers = Map(
        (PlayerLayer, EnemiesLayer),
        (EnemiesLayer, PlayerLayer)
    );

    /// <summary>From a unit layer to the layer of its projectiles.</summary>
    public static readonly FrozenDictionary<int, int> BulletLayers = Map(
        (PlayerLayer, BulletPlayerLayer),
        (EnemiesLayer, BulletZombieLayer)
    );

    /// <summary>The layers that a team reaches with something aimed at one side. The enemy also reaches doors.</summary>
    public static int TargetLayerMask(SkillTargetType type, int teamId)
    {
        var own = TeamLayers[teamId];
        var mask = 1 << (type == SkillTargetType.Ally ? own : TargetLayers[own]);
        return teamId == EnemyTeam ? mask | DoorLayerMask : mask;
    }

    static FrozenDictionary<int, int> Map(params (int Key, int Value)[] pairs) =>
        pairs.ToFrozenDictionary(pair => pair.Key, pair => pair.Value);
}
