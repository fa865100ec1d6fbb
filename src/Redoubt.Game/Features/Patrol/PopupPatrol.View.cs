/*
 * Builds the patrol dialog and holds the controls that Fill writes to. Build has to run first, as
 * it assigns the buttons and adsOffer, which are null until then. Clicks go to the class's
 * handlers, while the two clocks get their text from TimeOnPatrol and TimeToFirstFind. The claim
 * and cooldown buttons sit together at the bottom, and Fill shows one of them.
 */
namespace Redoubt.Game.Features.Patrol;

public sealed partial class PopupPatrol
{
    readonly Label patrolTimer = Kit.Heading();
    readonly Node resourceHContainer = Kit.Pill().Gap(40);
    readonly Label rewardDescText = Kit.Note();
    readonly UIStageRewards stageRewards = Kit.RewardGrid(columns: 6, cellSize: 126).Gap(Theme.TightGap);
    readonly Label listEmptyText = Kit.Note("patrol_empty_lbl");
    readonly Label energyHoursText = Kit.Caption();
    readonly Label gemHoursText = Kit.Caption();
    readonly Label adsHoursText = Kit.Caption();
    readonly Label quickPatrolTurnText = Kit.Note();
    readonly Label quickPatrolGemTurnTxt = Kit.Note();
    readonly Label adsQuickPatrolLeftTxt = Kit.Note();
    UIResourceCostBtn energyBtn = null!;
    UIResourceCostBtn gemBtn = null!;
    /// <summary>
    /// The whole ad card is kept because Fill hides it when CanQuickPatrolByAds is false, while the
    /// other two offers stay and have their buttons greyed.
    /// </summary>
    Node adsOffer = null!;
    Button claimBtn = null!;
    Button cooldownBtn = null!;

    protected override INodePart Build()
    {
        var adsBtn = UIRewardAdsButton.Create();
        // The request is passed as a callback, so building the dialog sends nothing.
        adsBtn.Init("quick_patrol", () => GameDataManager.data.RequestQuickPatrolByAds());
        energyBtn = Kit.CostButton(Tone.Main, OnQuickPatrolClick).Named("QuickByEnergy");
        gemBtn = Kit.CostButton(Tone.Special, OnQuickPatrolByGemClick).Named("QuickByGem");
        claimBtn = Kit.Button("btn_claim", Tone.Confirm, OnClaimClick).With(UINotiIcon.Create(NotiType.Patrol_Claim));
        // Stands in while there is nothing to claim and counts down to the first find; it has no
        // handler and takes no clicks.
        cooldownBtn = Kit.Button(Tone.Confirm, null, ClockText.On(Kit.Caption(), TimeToFirstFind));
        cooldownBtn.Interactable = false;

        return Kit.Dialog(
            "patrol_title",
            Kit.Picture("patrol_banner")
                .Tall(317)
                .With(ClockText.Pill(null, ClockText.On(patrolTimer, TimeOnPatrol)).Pin(Anchor.TopLeft, 20, -20)),
            resourceHContainer,
            rewardDescText,
            Kit.Inset(stageRewards, listEmptyText).Gap(0).AtLeast(height: 320).Placing(Align.Center, Align.Center),
            Kit.Row(
                    adsOffer = QuickOffer(adsHoursText, adsBtn.btn, adsQuickPatrolLeftTxt),
                    QuickOffer(energyHoursText, energyBtn.btn, quickPatrolTurnText),
                    QuickOffer(gemHoursText, gemBtn.btn, quickPatrolGemTurnTxt)
                )
                .Gap(Theme.TightGap),
            claimBtn,
            cooldownBtn
        );
    }

    static Node QuickOffer(Label hours, Button button, Label left) =>
        Kit.Card(hours, button.Small(230), left).Gap(8).Wide(282);
}
