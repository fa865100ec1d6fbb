/*
 * Shares one sealed tick among burn, poison and frostbite, which differ here only in the particles
 * they show.
 */
namespace Redoubt.Game.Battle.Effects;

/// <summary>Takes its value in hit points at each tick. It cannot be dodged.</summary>
public abstract class DamageOverTimeEffect : UnitEffect
{
    protected sealed override void OnInterval()
    {
        unit.health.ApplyDamage(parameters.value);
        // The source may be gone by now; the damage is still dealt, but nobody is credited.
        parameters.source.OrNull()?.CreditAttack(parameters.value);
    }
}

public sealed class BurnEffect : DamageOverTimeEffect
{
    protected override ParticleEffect? Look => Fx.Burning();
}

public sealed class PoisonEffect : DamageOverTimeEffect
{
    protected override ParticleEffect? Look => Fx.Sickened();
}

public sealed class FrostbiteEffect : DamageOverTimeEffect
{
    protected override ParticleEffect? Look => Fx.Glittering(FxColor.Frost);
}
