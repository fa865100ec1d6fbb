namespace Redoubt.Game.Features.Squad;

/// <summary>A rarity's name in its colour, on a capsule that fits it.</summary>
public sealed class RarityTag : Widget
{
    readonly Label rarityTxt = Kit.Caption();

    public void Show(Rarity rarity) => rarityTxt.Text = GUIUtils.GetRarityName(rarity, withColor: true);

    protected override INodePart Build() => Kit.Pill(rarityTxt).Padded(50, 12);
}
