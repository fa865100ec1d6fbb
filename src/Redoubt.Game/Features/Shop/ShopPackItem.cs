namespace Redoubt.Game.Features.Shop;

/// <summary>The card of a currency pack: its amount, its picture, its name and its button.</summary>
public abstract class ShopPackItem(string resource, Color light) : Widget
{
    const float CardTint = 0.22f;

    readonly Image packageImg = Kit.Icon(size: 200);
    readonly Label nameText = Kit.Caption().OfSize(Theme.NoteSize);
    readonly Label amountText = Kit.Heading();

    protected void Show(string sprite, string nameKey, long amount)
    {
        packageImg.Show(sprite);
        nameText.Text = Texts.Get(nameKey);
        amountText.Text = Utils.ToString(amount, ToStringFormat.FullMoney);
    }

    protected Node Card(INodePart button) =>
        Kit.Card(
                Kit.Row(Kit.Icon("icon_" + resource.ToLowerInvariant(), 52), amountText).Gap(6),
                Kit.Stack(Kit.Glow(light.WithAlpha(0.55f), 290), packageImg),
                nameText,
                button
            )
            .On(Skin.Card(Color.Lerp(Theme.Card, light, CardTint)))
            .Gap(8);
}
