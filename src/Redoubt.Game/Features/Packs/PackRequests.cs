/*
 * Starts a ClaimStarterPackCommand from the starter pack's data and returns the dispatcher's
 * answer.
 */
namespace Redoubt.Game.Features.Packs;

public static class PackRequests
{
    extension(StarterPackData pack)
    {
        public bool ClaimDayReward(int dayIdx) => CommandDispatcher.Run(new ClaimStarterPackCommand(dayIdx));
    }
}
