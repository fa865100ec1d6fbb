/*
 * Shows the next milestone with its rewards and claims it. OnCreate subscribes to campaign changes
 * and draws everything; OnDismiss unsubscribes. A claim opens the rewards popup and sends the
 * request, and the campaign change that follows starts CoAdvance, which waits for that popup to
 * close before it slides to the next milestone and brings back the button or the requirement.
 */
namespace Redoubt.Game.Features.Campaign;

/// <summary>The next chapter milestone between its neighbours, to be claimed once it is reached.</summary>
public sealed class PopupStageReward : UIPopupBase
{
    const float Spacing = 296;
    const float SlideSeconds = 0.4f;
    const float NeighbourScale = 0.8f;

    Label requireText = null!;
    Node contents = null!;
    UIRewardsPanel rewardsPanel = null!;
    Node track = null!;
    UIStageRewardViewItem prevStageItem = null!;
    UIStageRewardViewItem currentStageItem = null!;
    UIStageRewardViewItem nextStageItem = null!;
    Button claimBtn = null!;
    /// <summary>
    /// The running CoAdvance, or null before the first change. A newer change stops it and starts
    /// over.
    /// </summary>
    Routine? advancing;

    static CampaignData Campaign => GameDataManager.data.campaign;
    static UIManager UI => UIManager.instance;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Campaign.OnCampaignChanged += OnCampaignChanged;
        UpdateChapter();
    }

    public override void OnDismiss()
    {
        Campaign.OnCampaignChanged -= OnCampaignChanged;
        // Completing the slide instead of cutting it off leaves the track at its resting place,
        // not part-way.
        track.KillTweens(complete: true);
    }

    public void OnClaimBtnClick()
    {
        if (!Campaign.IsRewardClaimable())
            return;

        // The rewards are read before the request, because once it is accepted GetNextReward moves
        // on to the following milestone. Opening the popup first also gives CoAdvance something to
        // wait for; a refusal takes it down again.
        var shown = PopupClaimRewards.Create(RewardsData.FromDictionary(Campaign.GetNextReward()!.Rewards));
        if (!GameDataManager.data.RequestClaimStageRewards())
            shown.Dismiss();
    }

    protected override INodePart Build()
    {
        prevStageItem = Kit.Make<UIStageRewardViewItem>().Scaled(NeighbourScale).Pin(Anchor.Center, -Spacing);
        currentStageItem = Kit.Make<UIStageRewardViewItem>().Scaled(1.08f).Pin(Anchor.Center);
        nextStageItem = Kit.Make<UIStageRewardViewItem>().Scaled(NeighbourScale).Pin(Anchor.Center, Spacing);
        // All three items hang on one track of no size, so moving the track slides them together.
        track = Kit.Box(prevStageItem, nextStageItem, currentStageItem).Sized(0);
        return Kit.Dialog(
            "stage_reward_title",
            Kit.Box(Kit.Rule().Dock(Anchor.Center).Tall(16), Kit.Glow(Theme.Gold.WithAlpha(0.6f), 520), track)
                .Tall(380)
                .Clipped(),
            contents = Kit.Column(
                Kit.Section("stage_reward_contents"),
                Kit.Inset(rewardsPanel = Kit.RewardsPanel(columns: 4))
            ),
            Kit.Box(requireText = Kit.Caption(), claimBtn = Kit.Button("btn_claim", Tone.Confirm, OnClaimBtnClick))
                .Tall(Theme.ButtonHeight + Theme.TightGap)
        );
    }

    void UpdateChapter()
    {
        InitChapters();
        InitRewards();
        UpdateBtns();
    }

    /// <summary>With every milestone claimed, the last one stays in the middle.</summary>
    void InitChapters()
    {
        // The claimed count is also the index of the next milestone. With five milestones and two
        // claimed, the centre is 2 between 1 and 3; with all five claimed it stays at 4, and the
        // item for index 5 hides itself.
        var centre = Math.Min(Campaign.rewardClaimed, ConfigManager.CampaignConfig.StageRewards.Count - 1);
        prevStageItem.Init(centre - 1);
        currentStageItem.Init(centre);
        nextStageItem.Init(centre + 1);
    }

    void InitRewards()
    {
        var next = Campaign.GetNextReward();
        contents.SetActive(next is not null);
        if (next is not null)
            rewardsPanel.SetRewards(next.Rewards);
    }

    void UpdateBtns()
    {
        requireText.Text = Campaign.GetNextReward() is { } next
            ? Texts.Format("stage_reward_require_lbl", next.Stage, next.Zone)
            : Texts.Get("stage_reward_max_msg");
        var isClaimable = Campaign.IsRewardClaimable();
        (isClaimable ? requireText.Node : claimBtn.Node).SetActive(false);
        // The requirement and the claim button share one place, so the other is hidden first and
        // only this one is scaled in.
        GUIUtils.TweenScaleWhenActive(isClaimable ? claimBtn.Node : requireText.Node, true, isClaimable ? 1.2f : 1.1f);
    }

    void OnCampaignChanged()
    {
        // Hidden at once, so the button cannot be tapped while the old milestone waits to slide
        // away.
        claimBtn.Node.SetActive(false);
        StopRoutine(advancing);
        advancing = StartRoutine(CoAdvance());
    }

    IEnumerator CoAdvance()
    {
        // Checks once a frame, holding the slide until the player has closed the rewards popup and
        // can see it.
        while (UI.GetActivedPopup<PopupClaimRewards>() is not null)
            yield return null;

        InitChapters();
        InitRewards();
        requireText.Node.SetActive(false);
        if (Campaign.GetNextReward() is not null)
        {
            track.KillTweens();
            // The items already show the new milestones. Shifted by one spacing, the new centre
            // starts where it stood as the right neighbour and slides in from there. With none
            // left the centre does not change, so nothing slides.
            track.LocalPosition = new(Spacing, 0, 0);
            track.TweenLocalPosition(Vector3.Zero, SlideSeconds).Eased(Ease.OutCubic);
        }
        yield return Wait.Seconds(SlideSeconds);
        UpdateBtns();
    }
}
