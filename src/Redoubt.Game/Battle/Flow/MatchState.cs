/*
 * Separates a running, a held and an ended battle; gold sources stop paying at Finished.
 */
namespace Redoubt.Game.Battle.Flow;

public enum MatchState
{
    Playing = 0,
    Paused = 1,
    Finished = 2,
}
