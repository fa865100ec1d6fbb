/*
 * Shows the pack configured for one chapter, with its sale value, rewards and buy button. The
 * button starts the purchase, while this popup listens to the IAPManager and closes once that
 * product is delivered.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>Opened with a chapter's number: the one-time offer of that chapter.</summary>
public sealed class PopupChapterPack : UIPopupBase
{
    readonly Label descTxt = Kit.Label();
    readonly UIRewardsPack rewardsPack = Kit.Make<UIRewardsPack>();
    readonly UIIAPButton buyBtn = Kit.Make<UIIAPButton>();
    Label titleTxt = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var chapter = (int)args[0]!;
        // The chapter must have a pack in the config, or the lookup throws.
        var pack = ConfigManager.iapConfig.packs[IAPProductID.Chapter(chapter)];
        titleTxt.Text = Texts.Format("ChapterPackTitleTxt", chapter);
        descTxt.Text = Texts.Format("ChapterPackDescTxt", pack.saleValue);
        rewardsPack.Init(Texts.Get("OneTimeOnlyTxt"), pack.reward);
        rewardsPack.SetClaimed(false);
        buyBtn.Init(pack.productID);
    }

    protected override INodePart Build()
    {
        var dialog = Kit.Dialog(null, Kit.Picture("chapter_pack_banner").Tall(317), descTxt, rewardsPack, buyBtn);
        // The dialog is made without a title; its label is kept so that OnCreate can write the
        // chapter into it.
        titleTxt = dialog.Title;
        return dialog;
    }

    protected override void OnEnable() => GameManager.Instance.iap.OnPurchaseSuccess += OnPurchaseSuccess;

    /// <summary>
    /// The manager may already be gone when the popup is disabled, and there is then nothing to
    /// unsubscribe from.
    /// </summary>
    protected override void OnDisable() => GameManager.Instance?.iap.OnPurchaseSuccess -= OnPurchaseSuccess;

    void OnPurchaseSuccess(string productId)
    {
        // The event reports any delivered product, so others are passed over.
        if (productId == buyBtn.productID)
            Dismiss();
    }
}
