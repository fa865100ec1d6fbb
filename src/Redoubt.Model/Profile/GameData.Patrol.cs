/*
 * Computes patrol output and pays it, either as the stash gathered over time or as a quick patrol
 * bought with the normal cost, with gems or with an ad. Each Try method checks its terms, spends
 * if there is a price, updates the patrol record and ends in CreditPatrol, which credits the
 * bundle and counts one claim. CatchUpPatrol starts the patrol once its chapter is reached; until
 * then quick patrols are refused.
 */
namespace Redoubt.Model.Profile;

public sealed partial class GameData
{
    static QuickPatrolConfig QuickPatrolTerms => ConfigManager.patrolConfig.QuickPatrol;

    /// <summary>What <paramref name="hour"/> hours of patrol yield with the rank bonus: of one resource, or of all when it is null.</summary>
    public RewardsData GetPatrolRewards(string? res, float hour)
    {
        var config = ConfigManager.patrolConfig;
        var rewards = new RewardsData();
        foreach (var poolId in config.RewardsPool.Keys)
        {
            var reward = config.GetPoolReward(poolId);
            if (res is not null && res != reward)
                continue;

            // Both casts drop the fraction, first from the base and then from the bonus. A pool
            // value of 105.9 with a 10 percent bonus gives 105, plus 10 from 10.5, so 115. A pool
            // that comes to 0 adds no entry.
            var amount = (long)config.GetPoolValue(poolId, Level, hour);
            if (patrol.bonusPercent > 0)
                amount += (long)(patrol.bonusPercent * amount / 100);
            if (amount > 0)
                rewards.AddResources(reward, amount);
        }

        return rewards;
    }

    public bool CanBuyQuickPatrol() => patrol.CanQuickPatrol() && resources.IsEnough(QuickPatrolTerms.Cost);

    public bool CanBuyQuickPatrolByGem() =>
        patrol.CanQuickPatrolByGem() && resources.IsEnough(QuickPatrolTerms.GetGemCost(patrol.quickPatrolByGem));

    public RewardsData? TryClaimPatrolRewards()
    {
        if (!patrol.IsClaimable())
            return null;

        // Picked up before ClaimRewards runs, so the credit does not depend on what patrol.rewards
        // refers to afterwards.
        var stash = patrol.rewards;
        patrol.ClaimRewards();
        return CreditPatrol(stash, "patrol_claim");
    }

    public RewardsData? TryQuickPatrol()
    {
        if (!patrol.inited || !CanBuyQuickPatrol())
            return null;

        resources.Spend(QuickPatrolTerms.Cost, "quick_patrol");
        patrol.QuickPatrol();
        return CreditQuickPatrol(QuickPatrolTerms.RewardH);
    }

    public RewardsData? TryQuickPatrolByGem()
    {
        if (!patrol.inited || !CanBuyQuickPatrolByGem())
            return null;

        // The price depends on quickPatrolByGem, so it is charged before the patrol record is
        // touched; that keeps it equal to the price just checked.
        resources.Spend(QuickPatrolTerms.GetGemCost(patrol.quickPatrolByGem), "quick_patrol");
        patrol.QuickPatrolByGem();
        return CreditQuickPatrol(QuickPatrolTerms.GemRewardH);
    }

    public RewardsData? TryQuickPatrolByAds()
    {
        if (!patrol.inited || !patrol.CanQuickPatrolByAds())
            return null;

        patrol.QuickPatrolByAds();
        return CreditQuickPatrol(QuickPatrolTerms.RewardH);
    }

    RewardsData CreditQuickPatrol(int hours) => CreditPatrol(GetPatrolRewards(null, hours), "quick_patrol");

    RewardsData CreditPatrol(RewardsData rewards, string where)
    {
        AddRewards(rewards, false, where);
        CountAction(QuestTaskType.ClaimPatrolReward);
        return rewards;
    }

    void CatchUpPatrol()
    {
        // Starting comes first, so that a patrol unlocked by this very call already goes through
        // the two updates below.
        if (!patrol.inited && Level >= ConfigManager.patrolConfig.ChapterUnlock)
            patrol.Init();
        patrol.UpdateQuickPatrolTurn();
        patrol.CheckRewards(Level);
    }
}
