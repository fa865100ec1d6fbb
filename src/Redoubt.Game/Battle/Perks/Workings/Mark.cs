namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Keeps a mark on whoever the owner is attacking, so that it takes more damage.</summary>
sealed class Mark(UnitBase owner, float percent)
{
    const string _effectCode = nameof(TargetingDmgEffect);

    UnitBase? _lastTarget;

    public void Tick()
    {
        var target = owner.targetBehavior?.Get<UnitBase>() is { IsDead: false } living ? living : null;
        if (target != _lastTarget)
            _lastTarget.OrNull()?.effectController?.RemoveEffect(_effectCode);
        _lastTarget = target;

        // A comrade that turns away takes the shared mark with it.
        if (target?.effectController is { } effects && effects.Find(_effectCode) is null)
            target.TryAddEffect(new(_effectCode) { value = percent });
    }
}
