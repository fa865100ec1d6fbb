/*
 * Offers energy on two cards, one paid by watching an ad and one by the configured cost. Fill
 * redraws both from the shop config and the player's counts; it runs when the popup is enabled and
 * on each shop or profile change, so the claim code has no display to update itself. OnDisable
 * drops the same subscriptions that OnEnable adds. The countdown is refreshed apart from Fill,
 * through ClockText.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Energy;

/// <summary>Energy for an ad or for gems, and the time until the next point comes by itself.</summary>
public sealed class PopupPurchaseEnergy : UIPopupBase
{
    const string Energy = ResourcesData.Energy;

    readonly UIStageRewards adsRewardsContainer = Kit.RewardGrid(columns: 1, cellSize: 220);
    readonly UIStageRewards buyRewardsContainer = Kit.RewardGrid(columns: 1, cellSize: 220);
    readonly Label adsLeftTxt = Kit.Label();
    readonly Label purchaseLeftTxt = Kit.Label();
    readonly UIRewardAdsButton adsBtn = UIRewardAdsButton.Create();
    UIResourceCostBtn buyBtn = null!;

    /// <summary>
    /// A missing Energy entry becomes a default config, so callers need no null check on the offer.
    /// </summary>
    static ShopGoldPackageConfig Offer => ConfigManager.shopConfig.Resources.GetValueOrDefault(Energy) ?? new();
    static bool isPurchaseLimited => Offer.IsPurchaseLimited(data.shop.GetNumPurchased(Energy));

    /// <summary>
    /// This replaces the base's handling, so back alone does not close the popup.
    /// </summary>
    public override void BackClickToClose() { }

    protected override INodePart Build()
    {
        adsBtn.Init(RewardedAdsType.Energy, "Energy");
        buyBtn = Kit.CostButton(Tone.Confirm, OnBuyClick);
        return Kit.Dialog(
            "purchase_energy_title",
            Kit.Grid(columns: 2)
                .With(
                    Kit.Card(adsRewardsContainer, adsLeftTxt, adsBtn).Gap(Theme.Gap),
                    Kit.Card(buyRewardsContainer, purchaseLeftTxt, buyBtn).Gap(Theme.Gap)
                ),
            ClockText.Pill(null, ClockText.On(Kit.Caption(), NextPointText))
        );
    }

    protected override void OnEnable()
    {
        data.shop.OnDataChanged += Fill;
        data.OnProfileSynced += Fill;
        Fill();
    }

    protected override void OnDisable()
    {
        data.shop.OnDataChanged -= Fill;
        data.OnProfileSynced -= Fill;
    }

    /// <summary>
    /// The full text appears when energy is at its limit and also when no regeneration date is set.
    /// </summary>
    static string NextPointText() =>
        data.IsEnergyLimited() || data.energyRegenDate is not { } due
            ? Texts.Get("energy_full_lbl")
            : Texts.Format(
                "energy_next_lbl",
                GUIUtils.FormatDurationMin((due.ToDateTime() - GameData.Now).TotalSeconds)
            );

    /// <summary>Negative, which hides the line, when there is no limit.</summary>
    static int Left(int limit, int used) => limit > 0 ? Math.Max(0, limit - used) : -1;

    void Fill()
    {
        var (offer, watched) = (Offer, data.shop.GetNumAdsRewarded(Energy));
        // The parent is the card, so a missing ad offer hides its count and button along with the
        // reward.
        adsRewardsContainer.Node.Parent!.SetActive(offer.AdsRewards is not null);
        adsRewardsContainer.SetRewards(offer.AdsRewards ?? []);
        // With a limit of 5, 2 used leaves 3 and 7 used leaves 0; a limit of 0 gives -1.
        PopupConfirmPurchase.ShowLeft(adsLeftTxt, "daily_shop_item_ads_left", Left(offer.AdsLimit, watched));
        adsBtn.UpdateStatusWithGrayscale(!offer.IsAdsLimited(watched));

        buyRewardsContainer.Node.Parent!.SetActive(offer.Cost is not null);
        buyRewardsContainer.SetRewards(offer.Rewards);
        PopupConfirmPurchase.ShowLeft(
            purchaseLeftTxt,
            "daily_shop_item_purchase_left",
            Left(offer.purchaseLimit, data.shop.GetNumPurchased(Energy))
        );
        buyBtn.SetCost(offer.Cost);
        buyBtn.UpdateStatusWithGrayscale(!isPurchaseLimited);
    }

    void OnBuyClick()
    {
        // The limit is checked again at the tap, so a used-up offer brings a message and sends no
        // request.
        if (isPurchaseLimited)
            ToastMessage.Show(Texts.Get("daily_shop_limited_mgs"));
        else
            buyRewardsContainer.ClaimFromHere(() => data.RequestBuyResources(Energy));
    }
}
