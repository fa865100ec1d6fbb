/*
 * Draws one cell of the daily shop in either of two modes, told apart by index: SetSlot binds it
 * to a position in the daily list and SetAdsSlot to the ad offer. Both end in the private Show,
 * which reads index to choose the button, so index must be set first. A purchase goes through a
 * confirmation popup and is checked again against the live slot before the request is sent.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Shop;

/// <summary>One daily offer, or the offer that is paid with an ad.</summary>
public sealed class UIDailyShopItem : Widget
{
    /// <summary>
    /// Lies outside the list, so ElementAtOrDefault finds no slot for it and the buy handler
    /// returns.
    /// </summary>
    const int AdsIndex = -1;
    const float RarityTint = 0.3f;

    readonly Node card = Kit.Card();
    readonly Label nameText = Kit.Caption().OfSize(Theme.NoteSize);
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 1);
    readonly Label purchaseText = Kit.Caption().OfSize(Theme.NoteSize);
    readonly UIRewardAdsButton adsBtn = UIRewardAdsButton.Create();
    readonly Image notiIcon = Kit.Badge();
    UIResourceCostBtn buyBtn = null!;

    /// <summary>Its position in the daily list.</summary>
    public int index { get; private set; }

    public void SetSlot(int position)
    {
        var slot = data.dailyShop.slots[index = position];
        if (slot.GetConfig() is not { } config)
        {
            Node.SetActive(false);
            return;
        }

        var left = slot.GetPurchasesLeft();
        Show(config, slot.rewards, left);
        buyBtn.SetCost(config.GetCost(slot.sale));
        buyBtn.UpdateStatusWithGrayscale(left > 0);
    }

    public void SetAdsSlot(DailyShopSlotConfig config)
    {
        index = AdsIndex;
        Show(config, RewardsData.FromDictionary(config.Items), data.dailyShop.AdsLeft);
    }

    protected override INodePart Build()
    {
        adsBtn.Init(RewardedAdsType.ShopGem, "ShopGem");
        buyBtn = Kit.CostButton(Tone.Confirm, OnBuyBtnClick);
        buyBtn.btn.Small().Hug(false);
        adsBtn.btn.Small().Hug(false);
        return card.With(nameText, rewardsContainer, purchaseText, buyBtn, adsBtn, notiIcon).Gap(8);
    }

    void Show(DailyShopSlotConfig config, RewardsData rewards, int left)
    {
        var isAds = index == AdsIndex;
        card.On(Skin.Card(Color.Lerp(Theme.Card, GUIUtils.GetRarityColor(config.Rarity), RarityTint)));
        rewardsContainer.SetRewards(rewards);
        // The name is borrowed from the first reward cell, so the rewards must be set before it is
        // read; with no rewards it is empty.
        nameText.Text = rewardsContainer.items.FirstOrDefault()?.nameText.Text ?? "";
        purchaseText.Saying($"{left}/{config.PurchaseLimit}").Tinted(left > 0 ? Theme.Text : Theme.Danger);
        buyBtn.Node.SetActive(!isAds);
        adsBtn.Show(isAds);
        notiIcon.Node.SetActive(isAds);
    }

    void OnBuyBtnClick()
    {
        // Copied because the widget may be given another slot while the popup is open.
        var position = index;
        if (data.dailyShop.slots.ElementAtOrDefault(position) is not { } slot || slot.GetConfig() is not { } config)
            return;

        var shown = TermsOf(position);
        var popup = UIManager.instance.CreatePopup<PopupConfirmPurchase>(
            config.GetCost(slot.sale),
            slot.rewards,
            slot.GetPurchasesLeft()
        );
        popup.OnConfirm = () =>
        {
            // The list may have run out, or been rolled anew, while the popup was open.
            if (TermsOf(position) == shown && GameData.Now < shown.Ends)
                this.ClaimFromHere(() => data.RequestBuyDailyShop(position));
            else
                ToastMessage.Show(Texts.Get("daily_shop_offer_expired_msg"));
        };
    }

    /// <summary>
    /// Identifies what is offered at a position. A missing slot or date gives nulls, and a null
    /// Ends makes the time comparison in the buy handler false, so the purchase is refused with the
    /// expiry message.
    /// </summary>
    static (int? Offer, int? Sale, DateTime? Ends) TermsOf(int position)
    {
        var slot = data.dailyShop.slots.ElementAtOrDefault(position);
        return (slot?.index, slot?.sale, data.dailyShop.refreshDate?.ToDateTime());
    }
}
