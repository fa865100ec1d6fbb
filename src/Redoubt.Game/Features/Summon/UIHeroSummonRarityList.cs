/*
 * Shows a heading with one rarity's name and chance above a grid of its heroes. SetRarity fills
 * the heading and calls InitCard, which makes a preview card for each hero the configuration
 * lists.
 */
namespace Redoubt.Game.Features.Summon;

/// <summary>One rarity's chance and its heroes.</summary>
public sealed class UIHeroSummonRarityList : Widget
{
    readonly Label rarityGrpTitle = Kit.Heading();
    readonly Label chanceText = Kit.Heading();
    readonly GridLayout cardsGrid = Kit.Grid(columns: 4, UIHeroSquadCard.Width, UIHeroSquadCard.Height).Gap(20);

    public void SetRarity(Rarity rarity)
    {
        rarityGrpTitle.Text = GUIUtils.GetHeroRarityName(rarity, withColor: true);
        // The rarity must be a key of the chances; PopupSummonPreview passes only their keys.
        chanceText.Text = Texts.Format("hero_summon_chance_text", ConfigManager.summonConfig.chances[rarity]);
        InitCard(rarity);
    }

    public void InitCard(Rarity rarity)
    {
        var heroes = ConfigManager.summonConfig.GetHeroesListByRarity(rarity);
        cardsGrid.ShowEach<UIHeroSummonPreviewCard>(heroes.Count, (card, i) => card.SetHero(heroes[i]));
    }

    protected override INodePart Build() => Kit.Inset(Kit.Row(rarityGrpTitle, Kit.Spacer(), chanceText), cardsGrid);
}
