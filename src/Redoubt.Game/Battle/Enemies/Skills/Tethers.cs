namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>The beams from a skill's owner to the units that it holds. They go when the skill does.</summary>
sealed class Tethers(SkillMono skill, Func<Beam> makeBeam)
{
    const float beamOffsetHeight = 1;

    readonly Dictionary<UnitBase, Node> _activeBeams = [];

    public void EnsureBeamForUnit(UnitBase unit)
    {
        if (_activeBeams.ContainsKey(unit))
            return;

        var beam = skill.Node.AddChild("Beam", Space.Up * beamOffsetHeight).Add(makeBeam());
        beam.Target = unit.Node;
        _activeBeams[unit] = beam.Node;
    }

    public void RemoveBeamForUnit(UnitBase unit)
    {
        if (_activeBeams.Remove(unit, out var beam))
            beam.Destroy();
    }
}
