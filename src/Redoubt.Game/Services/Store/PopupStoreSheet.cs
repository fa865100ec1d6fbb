/*
 * Show hands the product and two callbacks to UIManager, and OnCreate unpacks them in that same
 * order: product, buy, cancel. Build lays out the labels that OnCreate fills. Both buttons end in
 * Dismiss, and OnDismiss then reports one outcome through onClosed, which holds the cancel
 * callback unless OnBuyClick has replaced it.
 */
namespace Redoubt.Game.Services.Store;

/// <summary>The stand-in store's purchase sheet. Leaving it in any way but by its buy button cancels the purchase.</summary>
public sealed class PopupStoreSheet : UIPopupBase
{
    readonly Label nameText = Kit.Heading().Aligned(Align.Start);
    readonly Label priceText = Kit.Title().Aligned(Align.Start).Tinted(Theme.Gold);
    Action? onBuy;
    Action? onClosed;

    public static void Show(StoreProduct product, Action onBuy, Action onCancel) =>
        UIManager.instance.CreatePopup<PopupStoreSheet>(product, onBuy, onCancel);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var product = (StoreProduct)args[0]!;
        (onBuy, onClosed) = ((Action)args[1]!, (Action)args[2]!);
        nameText.Text = NameOf(product.Id);
        priceText.Text = product.PriceText;
    }

    public override void OnDismiss()
    {
        // Both fields are cleared before the call, so a second dismissal reports nothing, even one
        // that the callback itself sets off.
        var outcome = onClosed;
        onClosed = onBuy = null;
        outcome?.Invoke();
    }

    protected override INodePart Build() =>
        Kit.Dialog(
                "store_sheet_title",
                Kit.Inset(Kit.Row(Kit.Icon("store_bag", 180), Kit.Column(nameText, priceText).Gap(4).Grow())),
                Kit.Label("store_sheet_notice"),
                Kit.Row(Kit.Button("btn_cancel", Tone.Quiet, Dismiss), Kit.Button("btn_buy", Tone.Confirm, OnBuyClick))
            )
            .Toned(Tone.Second);

    /// <summary>
    /// The last case takes whatever the first three leave, so a new kind of product needs its own
    /// test above it.
    /// </summary>
    static string NameOf(string productId) =>
        productId == IAPProductID.StarterPack ? Texts.Get("StarterPackTitleTxt")
        : productId.StartsWith(IAPProductID.ChapterPrefix, StringComparison.Ordinal)
            ? Texts.Format("ChapterPackTitleTxt", IAPProductID.ChapterOf(productId))
        : productId.StartsWith(IAPProductID.GemPrefix, StringComparison.Ordinal)
            ? Texts.Get($"gem_package_name_{IAPProductID.GemIndexOf(productId)}")
        : Texts.Get("store_product_" + IAPProductID.PeriodOf(productId));

    void OnBuyClick()
    {
        // Must come before Dismiss, which would otherwise report a cancellation.
        onClosed = onBuy;
        Dismiss();
    }
}
