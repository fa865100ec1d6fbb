/*
 * Carries a perk's new level, published at the end of PerkMono.LevelUp.
 */
namespace Redoubt.Game.Battle.Perks;

public readonly record struct PerkLvUpEvent(UnitBase source, int newLv, string perkCodeName);
