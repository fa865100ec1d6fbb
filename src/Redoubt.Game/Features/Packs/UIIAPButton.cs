/*
 * Binds a button to one store product: Init sets the id and price text, and a click buys the id
 * held at that moment.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>Shows a product's price in the store, and buys it.</summary>
public sealed class UIIAPButton : Widget
{
    readonly Label priceTxt = Kit.Heading();

    public string productID { get; private set; } = "";
    /// <summary>
    /// Null until Build makes it, so Init must come later.
    /// </summary>
    public Button btn { get; private set; } = null!;

    public void Init(string productId)
    {
        btn.Node.Name = productID = productId;
        priceTxt.Text = GameManager.Instance.iap.GetLocalizedPrice(productId);
    }

    protected override INodePart Build() => btn = Kit.Button(Tone.Main, OnBuyClick, priceTxt);

    void OnBuyClick() => GameManager.Instance.iap.Buy(productID);
}
