namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Its hits make a hero drowsy at the trigger.</summary>
public sealed class S_Coma : OnHitEffectSkill;
