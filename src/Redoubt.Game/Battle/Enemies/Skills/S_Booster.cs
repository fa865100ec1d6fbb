/*
 * Chooses the units around the owner on which the base class holds the record's first effect, and
 * shows an aura as wide as that reach.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Strengthens every ally around it.</summary>
public sealed class S_Booster : HeldEffectSkill
{
    protected override EffectParams Effect => new(Cfg.effects[0].type) { value = Cfg.effects[0].value };

    protected override void OnArmed() => Fx.Aura(FxColor.Fire, Range).AttachTo(Node);

    protected override void Choose(List<UnitBase> units)
    {
        foreach (var ally in AllWithin(Range))
        {
            // Leaves out the owner itself and anything without a unit.
            if (ally.Unit is { } unit && unit != Owner)
                units.Add(unit);
        }
    }
}
