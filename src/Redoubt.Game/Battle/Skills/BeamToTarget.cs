namespace Redoubt.Game.Battle.Skills;

/// <summary>Draws a beam from a unit to the living target that it is attacking.</summary>
public sealed class BeamToTarget(Beam beam) : Component
{
    const float beamOffsetHeight = 1;

    UnitBase? _owner;

    public void SetOwner(UnitBase owner) => _owner = owner;

    protected override void OnAttach() => Node.AddChild("Beam", Space.Up * beamOffsetHeight).Add(beam);

    protected override void OnUpdate()
    {
        _owner ??= Node.GetInParents<UnitBase>();
        beam.Target =
            _owner is { IsDead: false } && _owner.targetBehavior?.Get<UnitBase>() is { IsDead: false } target
                ? target.Node
                : null;
    }

    protected override void OnDisable() => beam.Target = null;
}
