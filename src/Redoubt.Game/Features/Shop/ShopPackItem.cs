/*
 * Lays out a currency pack for its subclasses, which call Card from their Build with their own
 * button, and Show when a pack is assigned.
 */
namespace Redoubt.Game.Features.Shop;

/// <summary>The card of a currency pack: its amount, its picture, its name and its button.</summary>
public abstract class ShopPackItem(string resource, Tone tone) : Widget
{
    readonly Image packageImg = Kit.Icon(size: 200);
    readonly Label nameText = Kit.Caption().OfSize(Theme.NoteSize);
    readonly Label amountText = Kit.Heading();

    protected void Show(string sprite, string nameKey, long amount)
    {
        packageImg.Show(sprite);
        nameText.Text = Texts.Get(nameKey);
        amountText.Text = Utils.ToString(amount, ToStringFormat.FullMoney);
    }

    /// <summary>
    /// The icon beside the amount is found by the resource name in lower case, so a resource needs
    /// a matching icon_ sprite.
    /// </summary>
    protected Node Card(INodePart button) =>
        Kit.Card(
                Kit.Row(Kit.Icon("icon_" + resource.ToLowerInvariant(), 52), amountText).Gap(6),
                Kit.Stack(Kit.Glow(Theme.Shades(tone).Light.WithAlpha(0.55f), 290), packageImg),
                nameText,
                button
            )
            .On(Skin.Card(Theme.CardIn(tone)))
            .Gap(8);
}
