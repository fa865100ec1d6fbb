namespace Redoubt.Game.Features.Summon;

/// <summary>A class's emblem in a ring of the hero's rarity, with the class's name beside it.</summary>
public sealed class UIHeroClassIcon : Widget
{
    readonly Image rarityImg = Kit.Icon(size: 84);
    readonly Image icon = Kit.Picture().Fill(16);
    readonly Label nameText = Kit.Caption();

    public void SetIcon(HeroClass heroClass, Rarity rarity)
    {
        rarityImg.Show("class_", rarity);
        icon.Show("icon_", heroClass);
        nameText
            .Saying(GUIUtils.GetHeroClassDisplayName(heroClass))
            .Tinted(GUIUtils.GetRarityColor(rarity).Lighter(0.55f));
    }

    public void SetHeroData(HeroData hero) => SetIcon(hero._class, hero.rarity);

    protected override INodePart Build() => Kit.Row(rarityImg.With(icon), nameText).Gap(Theme.TightGap);
}
