/*
 * Gives GameData a method for each way to claim or buy a patrol; each hands a new command to the
 * dispatcher and returns its bool result.
 */
namespace Redoubt.Game.Features.Patrol;

public static class PatrolRequests
{
    extension(GameData data)
    {
        public bool RequestClaimPatrolRewards() => CommandDispatcher.Run(new ClaimPatrolRewardsCommand());

        // The null ad id selects the energy check in Predict.
        public bool RequestQuickPatrol() => CommandDispatcher.Run(new QuickPatrolCommand(null));

        public bool RequestQuickPatrolByAds() => CommandDispatcher.Run(new QuickPatrolCommand("adsid"));

        public bool RequestQuickPatrolByGem() => CommandDispatcher.Run(new QuickPatrolByGemCommand());
    }
}
