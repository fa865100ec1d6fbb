/*
 * The step names complete PopupPvP's arena_status_loading_ text keys; renaming one breaks its
 * lookup.
 */
namespace Redoubt.Game.Features.Arena;

public enum ArenaLoadingStatus
{
    Finished,
    LoadingPlayer,
    LoadingSeason,
    InitSeason,
    FinishSeason,
    FindingLeague,
    JoiningLeague,
    LoadMembers,
}
