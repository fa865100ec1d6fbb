/*
 * Shows a talent as a card with rarity background, icon, stars and name. Both SetCard overloads
 * work out title, rarity and stars from their own source and pass them to Fill, which sets the
 * parts. The overload for the talent tree then also sizes and places the icon by node type.
 */
namespace Redoubt.Game.Features.Talent;

/// <summary>A talent as a card, about the size of a node.</summary>
public sealed class UITalentCardViewItem : UIScrollItemController
{
    const float Size = 250;
    const float MedalIconSize = 150;

    readonly UIRarityBaseImage cardBg = UIRarityBaseImage.Of("talent_card_");
    readonly Image icon = Kit.Picture().Pin(Anchor.Center);
    readonly Label cardNameText = Kit.Caption();
    readonly StarArc starsGrp = Kit.Make<StarArc>().Pin(Anchor.Top, 0, 26);

    public void SetCard(TalentNodeType nodeType, string talentName, int level, Rarity rarity)
    {
        // The tree's level runs on across tiers, so it is wrapped into stars: level 7 gives (7 -
        // 1) % 5 + 1 = 2. Fill has to run before the sizing below, which reads the sprite it sets.
        Fill(GUIUtils.GetTalentDisplayName(talentName, rarity), talentName, rarity, StarArc.StarsOf(level));
        if (nodeType == TalentNodeType.NodeB)
            icon.Sized(MedalIconSize).Pin(Anchor.Center, 0, 20);
        else
            icon.Sized(icon.Sprite!.Size.X, icon.Sprite.Size.Y).Pin(Anchor.Center, 0, -6);
    }

    /// <summary>A card of <see cref="TalentConfig"/>.</summary>
    public void SetCard(string cardName, int level) =>
        Fill(
            Texts.Get("talent_card_name_" + cardName),
            cardName,
            ConfigManager.talentConfig.Cards[cardName].rarity,
            level
        );

    /// <summary>The stronger grades of a talent share its icon.</summary>
    public void SetCardSprite(string name)
    {
        // An empty name leaves the icon as it was. Otherwise the grade is cut out of the name, so
        // MegaPower would show "talent_power".
        if (name != "")
            icon.Show("talent_" + name.Replace("Mega", "").Replace("Apex", "").ToLowerInvariant());
    }

    public void SetRarity(Rarity rarity) => cardBg.SetRarity(rarity);

    /// <summary>
    /// Takes a number of stars, not a level of the tree.
    /// </summary>
    public void SetLevel(int stars) => starsGrp.Show(stars);

    protected override INodePart Build() => Kit.Column(cardBg.Sized(Size).With(icon, starsGrp), cardNameText).Gap(4);

    void Fill(string title, string spriteName, Rarity rarity, int stars)
    {
        cardNameText.Text = title;
        SetCardSprite(spriteName);
        SetRarity(rarity);
        SetLevel(stars);
    }
}
