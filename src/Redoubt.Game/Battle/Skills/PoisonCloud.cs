namespace Redoubt.Game.Battle.Skills;

/// <summary>Hurts everyone inside once a second, starting with the first to step in.</summary>
public sealed class PoisonCloud : CloudObject
{
    const float SecondsBetweenHits = 1;

    protected override void Affect()
    {
        if (Time.Now - _lastCooldownTime < SecondsBetweenHits || TargetsInside() is not { Count: > 0 } victims)
            return;

        _lastCooldownTime = Time.Now;
        foreach (var victim in victims)
            victim.ApplyDamage(_value);
        _owner.OrNull()?.CreditAttack(_value * victims.Count);
    }
}
