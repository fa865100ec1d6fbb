/*
 * Fills one chapter's pack card and keeps it in step with whether that pack was bought. Init sets
 * the chapter's title, picture, rewards and product, then UpdateState chooses between the offer
 * and the bought look. A purchase runs UpdateState again while the card is enabled. Build must
 * come before Init, since it makes the card node that UpdateState greys.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>A card of the chapter pack carousel. A bought pack stays, grey and ticked.</summary>
public sealed class UIChapterPack : Widget
{
    static readonly Color OnOffer = Color.Hex(0xC1FFA0);
    static readonly Color Bought = Color.Hex(0x4E713C);

    readonly Image bg = Kit.Picture().Fill();
    readonly Label titleTxt = Kit.Title().Pin(Anchor.TopLeft, 48, -32);
    readonly Label oneTimeTxt = Kit.Caption("OneTimeOnlyTxt").Pin(Anchor.TopLeft, 48, -112);
    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 4, cellSize: 128).Gap(Theme.TightGap);
    readonly UIIAPButton buyBtn = Kit.Make<UIIAPButton>();
    readonly Image tickIcon = Kit.Icon("kit_check", 130).Pin(Anchor.BottomRight, -90, 24);
    readonly Sparkles activeVFXs = Kit.Twinkles(8);
    Node card = null!;

    public void Init(int chapter, Sprite? background)
    {
        var productId = IAPProductID.Chapter(chapter);
        bg.Sprite = background;
        titleTxt.Text = Texts.Format("ChapterPackTitleTxt", chapter);
        // A product without a config gets an empty reward grid.
        rewardsContainer.SetRewards(ConfigManager.iapConfig.GetPackConfig(productId)?.reward ?? []);
        // Must come before UpdateState, which looks the pack up by buyBtn.productID.
        buyBtn.Init(productId);
        UpdateState();
    }

    protected override INodePart Build()
    {
        buyBtn.btn.Small(230);
        card = Kit.Box(
            bg,
            titleTxt,
            oneTimeTxt,
            rewardsContainer.Wide(548).Pin(Anchor.BottomLeft, 44, 40),
            buyBtn.Pin(Anchor.BottomRight, -40, 40)
        );
        // The tick and the sparkles sit outside the card, so greying the card leaves the tick its
        // colour.
        return Kit.Stack(card, activeVFXs, tickIcon);
    }

    protected override void OnEnable() => GameManager.Instance.iap.OnPurchaseSuccess += OnPurchaseSuccess;

    protected override void OnDisable() => GameManager.Instance?.iap.OnPurchaseSuccess -= OnPurchaseSuccess;

    void OnPurchaseSuccess(string productId) => UpdateState();

    void UpdateState()
    {
        // A pack that isn't found fails the pattern too, so it counts as not bought and keeps its
        // buy button.
        var isBought = GameDataManager.data.GetChapterPack(buyBtn.productID) is { isCanBuy: false };
        card.Rect.Grey = isBought;
        tickIcon.Node.SetActive(isBought);
        oneTimeTxt.Color = isBought ? Bought : OnOffer;
        buyBtn.Node.SetActive(!isBought);
        activeVFXs.Node.SetActive(!isBought);
    }
}
