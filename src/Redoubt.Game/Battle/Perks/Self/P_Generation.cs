/*
 * Damage sets both times to now, and OnTick keeps moving the heal timer forward until Duration has
 * passed without more. With a Duration of 5 and damage at second 10, the first heal comes at about
 * second 16.
 */
namespace Redoubt.Game.Battle.Perks.Self;

/// <summary>Heals once a second, after a while without damage.</summary>
public sealed class P_Generation : PerkMono
{
    const float SecondsBetweenHeals = 1;

    float _timeLastDamage = Never;
    float _lastRegenTickTime;

    public override void LevelUp(int lvNew)
    {
        base.LevelUp(lvNew);
        // A level-up restarts the wait as damage would; the amount is not used.
        OnDamageApplied(0);
    }

    protected override void Dress() => this.On(Cue.Activated, Fx.Heal(size: 0.7f));

    protected override void OnStart()
    {
        base.OnStart();
        Owner.health.OnDamageApplied += OnDamageApplied;
        AtEnd(() => Owner.health.OnDamageApplied -= OnDamageApplied);
    }

    protected override void OnTick()
    {
        if (Time.Now - _timeLastDamage < Duration)
            _lastRegenTickTime = Time.Now;
        if (Time.Now - _lastRegenTickTime < SecondsBetweenHeals)
            return;

        _lastRegenTickTime = Time.Now;
        // The feedback plays only when HealPercent returns true.
        if (Owner.health.HealPercent(Value))
            activatedFeedback?.Play();
    }

    void OnDamageApplied(float amount) => _timeLastDamage = _lastRegenTickTime = Time.Now;
}
