namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Its hits slow.</summary>
public sealed class S_Bane : OnHitEffectSkill;
