/*
 * Names four arena leagues, numbered from 0 for Bronze to 3 for Master.
 */
namespace Redoubt.Model.Arena;

public enum ArenaLeagueType
{
    Bronze,
    Gold,
    Diamond,
    Master,
}
