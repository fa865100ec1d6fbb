/*
 * Five times a second hands those inside to an aura, which raises their damage taken by the
 * cloud's value.
 */
namespace Redoubt.Game.Battle.Skills;

/// <summary>Everyone inside takes more damage. Several flares add up.</summary>
public sealed class FlareCloud : CloudObject
{
    const float refreshRate = 0.2f;

    readonly Aura glare;
    float _timer;

    /// <summary>
    /// Both read the value when they run, so it must not change while the aura covers anyone.
    /// </summary>
    public FlareCloud() =>
        glare = new(unit => unit.ModifydmgTakenIncrease(_value), unit => unit.ModifydmgTakenIncrease(-_value));

    protected override void Affect()
    {
        if ((_timer -= Time.Delta) > 0)
            return;
        _timer = refreshRate;
        glare.Cover(TargetsInside());
    }

    protected override void OnDisable() => glare.Release();
}
