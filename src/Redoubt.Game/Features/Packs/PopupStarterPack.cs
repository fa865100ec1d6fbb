/*
 * Shows the starter pack, whose rewards are split into days: the player buys it, then claims the
 * days as they come due. OnCreate fills the texts and rows from the config, then UpdatePacksState
 * sets what depends on the player's own pack. Purchases, claims and a new day run UpdatePacksState
 * again while the popup is enabled. It uses claimBtn, so Build must have run before it.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Packs;

public sealed class PopupStarterPack : UIPopupBase
{
    readonly Node rewardsPacksList = Kit.Column().Gap(16);
    readonly UIIAPButton buyBtn = Kit.Make<UIIAPButton>();
    readonly Label descTxt = Kit.Label();
    readonly Label claimedTxt = Kit.Caption().Tinted(Theme.Good).Tall(Theme.ButtonHeight);
    Button claimBtn = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var config = ConfigManager.iapConfig.packs[IAPProductID.StarterPack];
        descTxt.Text = Texts.Format("StarterPackDescTxt", config.saleValue, config.rewards.Count);
        // The day index starts at 0, so row 0 is titled as day 1; passing it on as the effect
        // index staggers the entrances.
        rewardsPacksList.ShowEach<UIRewardsPack>(
            config.rewards.Count,
            (row, day) => row.Init(Texts.Format("StarterPackDayTxt", day + 1), config.rewards[day], day)
        );
        buyBtn.Init(IAPProductID.StarterPack);
        UpdatePacksState();
    }

    protected override INodePart Build() =>
        Kit.Dialog(
                "StarterPackTitleTxt",
                Kit.Picture("starter_pack_banner").Tall(317),
                descTxt,
                Kit.Scroll(rewardsPacksList.Padded(8)).AtMost(height: 860),
                buyBtn,
                claimBtn = Kit.Button("btn_claim", Tone.Confirm, OnClaimClick),
                claimedTxt
            )
            .Toned(Tone.Special);

    protected override void OnEnable()
    {
        GameManager.Instance.iap.OnPurchaseSuccess += OnPurchaseSuccess;
        data.OnRewardsClaimed += OnRewardsClaimed;
        data.OnNewDayEvent += UpdatePacksState;
    }

    protected override void OnDisable()
    {
        GameManager.Instance?.iap.OnPurchaseSuccess -= OnPurchaseSuccess;
        data.OnRewardsClaimed -= OnRewardsClaimed;
        data.OnNewDayEvent -= UpdatePacksState;
    }

    void OnPurchaseSuccess(string productId) => UpdatePacksState();

    void OnRewardsClaimed(RewardsData rewards) => UpdatePacksState();

    void UpdatePacksState()
    {
        if (data.starterPack is not { } pack)
            return;

        rewardsPacksList.ShowEach<UIRewardsPack>(
            pack.DayRewards.Count,
            (row, day) =>
            {
                // Highlight goes first because SetClaimed(true) turns it off again. With DaysDue 3
                // and claimedDay 2, rows 0 to 2 light up, rows 0 and 1 are then claimed, and row 2
                // alone stays lit.
                row.SetHighlight(day < pack.DaysDue);
                row.SetClaimed(day < pack.claimedDay);
            }
        );
        buyBtn.Node.SetActive(pack.isCanBuy);
        claimBtn.Node.SetActive(pack.isCanClaim);
        claimedTxt.Node.SetActive(!pack.isCanBuy && !pack.isCanClaim);
        // Days still unclaimed pick the first text; the label shows while neither button does.
        claimedTxt.Text = Texts.Get(
            pack.claimedDay < pack.DayRewards.Count ? "StarterPackClaimedTxt" : "StarterPackFinishedTxt"
        );
    }

    void OnClaimClick() => data.starterPack?.ClaimDayReward(data.starterPack.DaysDue);
}
