/*
 * Shows one shop deal with its rewards, its sale tag and how many purchases are left. Init takes
 * the config and sets up both the store button and the ad button; UpdateState then shows the one
 * that fits the price, or the sold-out text. OnUpdate compares the live count with shownLeft and
 * redraws when they differ. Build has to run before Init, which uses saleTag.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Packs;

/// <summary>One deal: paid in the store, or with an ad when it has no price.</summary>
public sealed class UIDiscountShopPack : Widget
{
    static readonly Color InStock = Color.Hex(0xC1FFA0);
    static readonly Color OutOfStock = Color.Hex(0xE83B2D);

    readonly Image bg = Kit.Picture().Fill();
    readonly Label saleValueTxt = Kit.Caption();
    readonly Label buyCountTxt = Kit.Caption();
    readonly Label soldOutTxt = Kit.Heading("discount_sold_out").Tinted(Theme.Quiet);
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 3, cellSize: 156).Gap(16);
    readonly UIIAPButton iapBtn = Kit.Make<UIIAPButton>();
    readonly UIRewardAdsButton adsBtn = UIRewardAdsButton.Create();
    /// <summary>
    /// Starts as a default config so that OnUpdate has one to ask about before Init.
    /// </summary>
    IAPPackConfig pack = new();
    Node saleTag = null!;
    /// <summary>
    /// The count last drawn. It is null until the first UpdateState, and null equals no number, so
    /// a first draw is due.
    /// </summary>
    int? shownLeft;

    public void Init(IAPPackConfig config, Sprite? background)
    {
        (pack, bg.Sprite) = (config, background);
        rewardsContainer.SetRewards(pack.reward);
        saleTag.SetActive(pack.saleValue > 0);
        saleValueTxt.Text = Texts.Format("SaleValueTxt", pack.saleValue);
        iapBtn.Init(pack.productID);
        // A period that is neither daily nor weekly is treated as monthly.
        var (type, placement) = IAPProductID.PeriodOf(pack.productID) switch
        {
            DiscountShopData.Daily => (RewardedAdsType.DiscountShopDaily, "DailyDeal"),
            DiscountShopData.Weekly => (RewardedAdsType.DiscountShopWeekly, "WeeklyDeal"),
            _ => (RewardedAdsType.DiscountShopMonthly, "MonthlyDeal"),
        };
        adsBtn.Init(type, placement);
        UpdateState();
    }

    protected override INodePart Build()
    {
        iapBtn.btn.Small(250);
        adsBtn.btn.Small(250);
        rewardsContainer.rewardsGrid.CentresShortRow = false;
        saleTag = Kit.Tag(saleValueTxt).Pin(Anchor.TopLeft, 0, 0);
        return Kit.Row(
                bg,
                rewardsContainer.Wide(500),
                Kit.Column(buyCountTxt, iapBtn, adsBtn, soldOutTxt).Gap(6).Grow(),
                saleTag
            )
            .Padded(36, 24, 24, 10)
            .Tall(248);
    }

    // Purchases, ads and the end of the period all change the count, and not all of them announce it.
    protected override void OnUpdate()
    {
        if (shownLeft != data.GetDiscountPurchasesLeft(pack))
            UpdateState();
    }

    void UpdateState()
    {
        var left = data.GetDiscountPurchasesLeft(pack);
        shownLeft = left;
        buyCountTxt.Saying($"{left}/{pack.maxBuyTime}").Tinted(left > 0 ? InStock : OutOfStock);
        // With 2 of 3 left and a price, the text is 2/3 and the store button shows; at price 0 the
        // ad button takes its place. With 0 left both are hidden.
        iapBtn.Node.SetActive(left > 0 && pack.price > 0);
        adsBtn.Show(left > 0 && pack.price <= 0);
        soldOutTxt.Node.SetActive(left <= 0);
    }
}
