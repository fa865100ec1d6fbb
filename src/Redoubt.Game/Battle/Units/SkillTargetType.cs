namespace Redoubt.Game.Battle.Units;

/// <summary>The side that a shot, perk or skill aims at, seen from its owner.</summary>
public enum SkillTargetType
{
    None = 0,
    Enemy = 1,
    Ally = 2,
}
