namespace Redoubt.Game.Battle.Behaviour;

/// <summary>What the trees of one unit share with each other and with its <see cref="UnitBehavior"/>.</summary>
public sealed class UnitVariables(Blackboard board)
{
    public const string ControlFlagName = "controlFlag";
    public const string ControlPositionName = "controlPosition";
    public const string RecenterFlagName = "recenterFlag";

    public Shared<Node> Target { get; } = board.Variable<Node>("target");
    public Shared<Node> Door { get; } = board.Variable<Node>("door");
    public Shared<int> TargetLayerMask { get; } = board.Variable<int>("targetLayerMask");

    /// <summary>The layers that block the unit's sight.</summary>
    public Shared<int> ObstacleLayerMask { get; } = board.Variable<int>("obstacleLayerMask");

    /// <summary>The hero leaves its slot to hunt, as in the arena.</summary>
    public Shared<bool> FreeMoveFlag { get; } = board.Variable<bool>("freeMoveFlag");

    /// <summary>An ordered move is pending.</summary>
    public Shared<bool> ControlFlag { get; } = board.Variable<bool>(ControlFlagName);
    public Shared<Vector3> ControlPosition { get; } = board.Variable<Vector3>(ControlPositionName);

    /// <summary>The ordered move only takes the hero back into its own slot.</summary>
    public Shared<bool> RecenterFlag { get; } = board.Variable<bool>(RecenterFlagName);
}
