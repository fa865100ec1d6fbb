namespace Redoubt.Game.Battle.Field;

/// <summary>A numbered pad on the battlefield. The hero units whose group has its number belong to it.</summary>
public sealed partial class SlotDefense : Component
{
    /// <summary>The frames for which a target that could not be seen from anywhere is not tried again.</summary>
    const int LOS_FAIL_TTL = 5;
    const float UsableShare = 0.9f;
    const float GridStep = 0.3f;
    const float ElbowRoom = 0.6f;
    const float DoorReach = 3;

    public int Id;

    /// <summary>Heroes may be deployed here. The other slots take airdrops and objectives.</summary>
    public bool spawn = true;
    public int ObstacleMask = LayerManager.ObstaclesLayerMask;

    /// <summary>The code name of the hero or defend point that stands here, or the empty text.</summary>
    public string currentUnit = "";
    public readonly List<SlotDefense> adjacentIds = [];
    public readonly List<DoorCanOpen> adjacentDoors = [];

    /// <summary>The markers on which a group's units stand.</summary>
    public readonly List<Node> positions = [];

    readonly Dictionary<int, int> _losFailUntilFrame = [];
    readonly List<Vector3> _reservedPositions = [];
    readonly List<Vector3> candidates = [];
    BoxCollider box = null!;
    int _lastReservedFrame = -1;
    int nextPosition;

    public bool CanTakeAirdrop => !HasDefendPoint() && Node.GetInChildren<Airdrop>() is null;

    public Vector3 GetPosition() => Node.Position;

    public void ResetPositions()
    {
        positions.Shuffle();
        nextPosition = 0;
    }

    /// <summary>Each marker once, and then all of them again in a new order.</summary>
    public Vector3 PopStandingPosition()
    {
        if (nextPosition >= positions.Count)
            ResetPositions();
        return positions[nextPosition++].Position;
    }

    /// <param name="inset">How far inside the edge the target must be.</param>
    public bool HasTargetIn(Node? target, float inset = 0)
    {
        if (target is null)
            return false;

        var offset = Vector3.Abs(Node.ToLocal(target.Position) - box.Center) + new Vector3(inset);
        return offset.X <= box.Size.X / 2 && offset.Z <= box.Size.Z / 2;
    }

    /// <summary>The first living unit of the slot's own group that stands inside it.</summary>
    public UnitDefense? HasUnitOwnerIn()
    {
        if (BattleManager.Instance is not { } battle)
            return null;

        foreach (var unit in battle.unitDefenses)
        {
            if (unit.group == Id && !unit.IsDead && HasTargetIn(unit.Node))
                return unit;
        }

        return null;
    }

    /// <summary>Whether an objective of either side stands here.</summary>
    public bool HasDefendPoint() => Node.GetInChildren<UnitObjective>() is not null;

    /// <summary>A free place in the slot from which a defender can see and reach a target; zero when there is none.</summary>
    public Vector3 GetStandingLineOfSight(Node? target, float radius, UnitDefense defender, List<UnitDefense> allies)
    {
        if (target is null || _losFailUntilFrame.GetValueOrDefault(target.Id, -1) >= Time.Frame)
            return Vector3.Zero;

        if (_lastReservedFrame != Time.Frame)
            _reservedPositions.Clear();
        _lastReservedFrame = Time.Frame;

        candidates.Clear();
        var half = box.Size / 2 * UsableShare;
        var eye = defender.tracePosition?.LocalPosition ?? Vector3.Zero;
        for (var x = -half.X; x <= half.X + 1e-4f; x += GridStep)
        for (var z = -half.Z; z <= half.Z + 1e-4f; z += GridStep)
        {
            var point = Node.ToWorld(box.Center + new Vector3(x, 0, z)) with { Y = Node.Position.Y };
            if (
                Vector3.Distance(point, target.Position) <= radius
                && !IsTaken(point, defender, allies)
                && RaycastHelper.HasLineOfSight(point + eye, target, ObstacleMask)
            )
                candidates.Add(point);
        }

        if (candidates.Count == 0)
        {
            _losFailUntilFrame[target.Id] = Time.Frame + LOS_FAIL_TTL;
            return Vector3.Zero;
        }

        _reservedPositions.Add(Rng.Pick(candidates));
        return _reservedPositions[^1];
    }

    public void HideDestVFX()
    {
        if (Node.GetInChildren<DestSlotVFX>() is { } marker)
            Pools.Despawn(marker.Node);
    }

    public void ClearAirDrop()
    {
        Node.GetInChildren<Airdrop>()?.Despawn();
        Node.GetInChildren<UnitObjective>()?.Despawn();
    }

    protected override void OnWake()
    {
        box = Node.Require<BoxCollider>();
        ResetPositions();
    }

    protected override void OnStart()
    {
        foreach (var direction in (ReadOnlySpan<Vector3>)[Node.Forward, -Node.Forward, Node.Right, -Node.Right])
        {
            if (
                Collision.Raycast(
                    Node.Position + Space.Up,
                    direction,
                    out var hit,
                    DoorReach,
                    LayerManager.DoorLayerMask
                )
                && hit.Node.Get<DoorCanOpen>() is { } door
                && !adjacentDoors.Contains(door)
            )
                adjacentDoors.Add(door);
        }
    }

    bool IsTaken(Vector3 point, UnitDefense defender, List<UnitDefense> allies)
    {
        foreach (var ally in allies)
        {
            if (ally != defender && (IsNear(ally.Position) || IsNear(ally.destination)))
                return true;
        }

        foreach (var reserved in _reservedPositions)
        {
            if (IsNear(reserved))
                return true;
        }

        return false;

        bool IsNear(Vector3 other) => Vector3.DistanceSquared(point, other) < ElbowRoom * ElbowRoom;
    }
}
