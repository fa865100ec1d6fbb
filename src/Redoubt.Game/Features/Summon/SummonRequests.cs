/*
 * Logs a summon to analytics, then runs it as a SummonHeroesCommand. The result goes back to the
 * caller, and UIHeroSummonBtn releases its guard when it is false.
 */
namespace Redoubt.Game.Features.Summon;

public static class SummonRequests
{
    extension(GameData data)
    {
        /// <param name="res">What pays for the draws; empty for the free draw and the ad's.</param>
        public bool RequestSummonHero(string res, int amount, bool isAds)
        {
            var summonType = res switch
            {
                "" => 0,
                ResourcesData.Gem => 2,
                _ => 1,
            };
            // Worked out for the log only; the command receives the resource and amount, not the
            // cost.
            var cost = ConfigManager.summonConfig.GetCost(res, amount);
            AnalyticsManager.LogEvent(
                "summon",
                "summon_type",
                summonType,
                "resource",
                res,
                "cost",
                cost,
                "num_summon",
                amount,
                "chapter",
                data.Level
            );
            return CommandDispatcher.Run(new SummonHeroesCommand(res, amount, isAds));
        }
    }
}
