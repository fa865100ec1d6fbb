namespace Redoubt.Game.Battle.Flow;

public readonly record struct StartBattleEvent(BattleMode mode, BattleMechanic mechanic);

/// <summary>A unit has been placed. Only heroes carry a team; a summon is an enemy that a skill brought.</summary>
public readonly record struct SpawnEvent(string codeName, Node source, bool isSummon = false, int teamId = 0);

/// <summary>The opening deployment is complete, and the waves may come.</summary>
public readonly record struct FirstTimeSpawnDefenseFinishEvent;

/// <summary>The battle is decided. Only the first of these counts.</summary>
public readonly record struct EndGameEvent(bool isWin, bool instantly = false, bool isCheat = false);
