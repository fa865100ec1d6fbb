namespace Redoubt.Game.Battle.Units;

/// <summary>A hit is about to land. A listener may change its damage.</summary>
public readonly record struct BeforeTakeHitEvent(DamageContext context, Health victim);

/// <summary>A hit has landed. The damage includes a critical hit, but not the victim's own modifiers.</summary>
public readonly record struct AfterTakeHitEvent(DamageContext context, Health victim, float dmgDealt);

public readonly record struct HealthChangeEvent(string codeName, Health unit, float hpRatio);

/// <summary>Something has died. A listener may bring it back by filling in the offer.</summary>
public readonly record struct DeathContextEvent(Health victim, ReviveOffer offer);

/// <summary>A unit's death is final.</summary>
public readonly record struct DeadEvent(Health source);
