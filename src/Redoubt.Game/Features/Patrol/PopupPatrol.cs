/*
 * Runs the patrol popup: it shows the time, the stash and the quick patrol offers, and sends the
 * player's clicks on as requests. Fill redraws the popup from data.patrol and the config, on
 * enable and on each data change or profile sync after that. The click handlers don't redraw; they
 * leave that to those events. The time helpers read the live data on each call, so the clocks can
 * ask them again.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Patrol;

/// <summary>The patrol's stash, and the three ways to buy more hours of it.</summary>
public sealed partial class PopupPatrol : UIPopupBase
{
    static PatrolConfig Config => ConfigManager.patrolConfig;
    static QuickPatrolConfig Quick => Config.QuickPatrol;
    /// <summary>
    /// The cost depends on how many gem patrols were already bought, so it has to be read again
    /// after a purchase.
    /// </summary>
    static Dictionary<string, long> GemCost => Quick.GetGemCost(data.patrol.quickPatrolByGem);

    protected override void OnEnable()
    {
        data.patrol.OnDataChanged += Fill;
        data.OnProfileSynced += Fill;
        // Catches up with changes made while the popup was disabled and not listening.
        Fill();
    }

    protected override void OnDisable()
    {
        data.patrol.OnDataChanged -= Fill;
        data.OnProfileSynced -= Fill;
    }

    static string TimeOnPatrol() => GUIUtils.FormatTimeSpan(TimeSpan.FromSeconds(data.patrol.GetTotalTime()));

    static string TimeToFirstFind() =>
        Texts.Format("patrol_claim_cooldown", GUIUtils.FormatDurationMin(data.patrol.GetSecondsToNextStep()));

    static string HoursLabel(int hours) => $"{Texts.Get("btn_quick_patrol")} {hours}h";

    void Fill()
    {
        var patrol = data.patrol;
        // Keeps Gold before HeroExp and drops whichever the rewards pool lacks, so a rate is shown
        // just for what a patrol can find.
        string[] rated = [.. new[] { ResourcesData.Gold, ResourcesData.HeroExp }.Where(Config.RewardsPool.ContainsKey)];
        resourceHContainer.ShowEach<UIResourceItem>(
            rated.Length,
            (rate, index) =>
            {
                rate.SetRes(rated[index]);
                rate.amountText.Text = Texts.Format(
                    "patrol_resouce_per_hour",
                    Config.GetPoolValue(rated[index], data.Level, 1)
                );
            }
        );
        rewardDescText.Text = Texts.Format("patrol_reward_desc", Config.HourLimit);
        patrolTimer.Color = patrol.IsLimited() ? Theme.Danger : Theme.Text;
        stageRewards.SetRewards(patrol.rewards);
        listEmptyText.Node.SetActive(patrol.rewards.IsEmpty());
        // Exactly one of the two buttons shows, chosen by IsClaimable.
        claimBtn.Node.SetActive(patrol.IsClaimable());
        cooldownBtn.Node.SetActive(!patrol.IsClaimable());
        FillQuickPatrols(patrol);
    }

    void FillQuickPatrols(PatrolData patrol)
    {
        // Energy and ad patrols give the same hours; the gem patrol has its own GemRewardH.
        energyHoursText.Text = adsHoursText.Text = HoursLabel(Quick.RewardH);
        energyBtn.SetCost(Quick.Cost);
        energyBtn.UpdateStatusWithGrayscale(patrol.CanQuickPatrol());
        // The text shows the turns left: a limit of 3 with 1 used gives 2.
        quickPatrolTurnText.Text = Texts.Format("patrol_quick_turn_lbl", Quick.LimitPerDay - patrol.quickPatrol);

        gemHoursText.Text = HoursLabel(Quick.GemRewardH);
        gemBtn.SetCost(GemCost);
        gemBtn.UpdateStatusWithGrayscale(patrol.CanQuickPatrolByGem());
        quickPatrolGemTurnTxt.Text = Texts.Format(
            "patrol_quick_turn_lbl",
            Quick.GemLimitPerDay - patrol.quickPatrolByGem
        );

        adsOffer.SetActive(patrol.CanQuickPatrolByAds());
        adsQuickPatrolLeftTxt.Text = Texts.Format(
            "ads_patrol_quick_turn_lbl",
            Quick.AdsLimitPerDay - patrol.quickPatrolByAds
        );
    }

    /// <summary>
    /// Passes the method, not its result, so ClaimFromHere makes the call.
    /// </summary>
    void OnClaimClick() => claimBtn.ClaimFromHere(data.RequestClaimPatrolRewards);

    void OnQuickPatrolClick()
    {
        // A cost without energy is logged as 0.
        AnalyticsManager.LogEvent(
            "quick_patrol",
            "chapter",
            data.Level,
            "energy",
            Quick.Cost.GetValueOrDefault(ResourcesData.Energy)
        );
        data.RequestQuickPatrol();
    }

    void OnQuickPatrolByGemClick()
    {
        data.RequestQuickPatrolByGem();
        AnalyticsManager.LogEvent(
            "quick_patrol",
            "chapter",
            data.Level,
            "gem",
            GemCost.GetValueOrDefault(ResourcesData.Gem)
        );
    }
}
