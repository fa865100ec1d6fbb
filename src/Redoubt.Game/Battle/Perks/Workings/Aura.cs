namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Gives something to the units that come into its reach, and takes it back when they leave.</summary>
/// <param name="isMissing">Whether a unit in reach has lost it to something else, such as an overlapping aura that let go.</param>
sealed class Aura(Action<UnitBase> give, Action<UnitBase> takeBack, Predicate<UnitBase>? isMissing = null)
{
    HashSet<UnitBase> _active = [];
    HashSet<UnitBase> _inRangeBuffer = [];

    public static Aura Of(EffectParams effect) =>
        new(
            unit => unit.TryAddEffect(effect),
            unit => unit.effectController?.RemoveEffect(effect.codeName),
            unit => unit.effectController?.Find(effect.codeName) is null
        );

    /// <summary>Covers the ability's targets within its owner's range, for as long as the owner lives.</summary>
    public void CoverRangeOf(Ability bearer, bool seeInvisible)
    {
        var owner = bearer.Owner;
        if (owner.IsDead)
            Release();
        else
            Cover(bearer.TargetsWithin(owner.baseRange, seeInvisible: seeInvisible));
    }

    public void Cover(List<Health> inReach, UnitBase? except = null)
    {
        foreach (var target in inReach)
        {
            if (target.Unit is not { } unit || unit == except || !_inRangeBuffer.Add(unit))
                continue;
            if (!_active.Remove(unit) || isMissing?.Invoke(unit) == true)
                give(unit);
        }

        Release();
        (_active, _inRangeBuffer) = (_inRangeBuffer, _active);
    }

    public void Release()
    {
        foreach (var unit in _active)
        {
            if (unit.Exists())
                takeBack(unit);
        }

        _active.Clear();
    }
}
