/*
 * Chooses whom the base class holds the effect on, and ties a beam to each unit in Hold that
 * Release takes away again.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Makes the nearest few allies invulnerable, by a beam to each. Shielders never shield their own kind.</summary>
public sealed class S_Shielder : HeldEffectSkill
{
    const string effectCode = nameof(GodEffect);
    const string OwnKind = "Z_Shielder";

    readonly Tethers beams;

    public S_Shielder() => beams = new(this, () => Fx.Drain(FxColor.Shock));

    protected override EffectParams Effect => new(effectCode) { value = Value };

    protected override void Choose(List<UnitBase> units)
    {
        // Value is also the limit on units: 3.8 allows three. NaN and infinity have no meaningful
        // int, so they allow none.
        int most = float.IsFinite(Value) ? (int)Value : 0;
        foreach (var ally in AllWithin(Range, nearestFirst: true))
        {
            // Nearest first, so the closest allies fill the places; one of its own kind is skipped
            // without using one up.
            if (units.Count < most && ally.Unit is { } unit && !unit.CodeName.Contains(OwnKind))
                units.Add(unit);
        }
    }

    protected override void Hold(UnitBase unit)
    {
        base.Hold(unit);
        beams.EnsureBeamForUnit(unit);
    }

    protected override void Release(UnitBase unit)
    {
        base.Release(unit);
        beams.RemoveBeamForUnit(unit);
    }
}
