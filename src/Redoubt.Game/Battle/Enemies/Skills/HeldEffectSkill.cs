/*
 * Compares the allies chosen at this tick with those held since the last one, and calls Hold or
 * Release only for the difference. Subclasses supply the effect and the choice; the two lists swap
 * roles after each tick, and the end of the skill releases whoever is still held.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Keeps a status effect on exactly the allies that it chose at its last tick.</summary>
public abstract class HeldEffectSkill : EnemySkill
{
    List<UnitBase> _active = [];
    List<UnitBase> chosen = [];

    protected HeldEffectSkill() => targetType = SkillTargetType.Ally;

    protected abstract EffectParams Effect { get; }

    /// <summary>
    /// Fills an emptied list. Add a unit once only, as a second entry would no longer be found in
    /// _active and would be held again.
    /// </summary>
    protected abstract void Choose(List<UnitBase> units);

    protected virtual void Hold(UnitBase unit) => unit.TryAddEffect(Effect);

    protected virtual void Release(UnitBase unit) => unit.effectController?.RemoveEffect(Effect.codeName);

    protected sealed override void OnTick()
    {
        chosen.Clear();
        Choose(chosen);
        foreach (var unit in chosen)
        {
            // Removing a unit that stays leaves only the dropped ones in _active. With A and B
            // held and B and C chosen, B is kept, C is held, and A remains for ReleaseAll.
            if (!_active.Remove(unit))
                Hold(unit);
        }
        ReleaseAll();
        (_active, chosen) = (chosen, _active);
    }

    protected sealed override void OnEnd() => ReleaseAll();

    void ReleaseAll()
    {
        foreach (var unit in _active)
            Release(unit);
        _active.Clear();
    }
}
