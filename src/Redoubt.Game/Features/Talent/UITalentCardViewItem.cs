namespace Redoubt.Game.Features.Talent;

/// <summary>A talent as a large card.</summary>
public sealed class UITalentCardViewItem : UIScrollItemController
{
    readonly UIRarityBaseImage cardBg = UIRarityBaseImage.Of("talent_card_");
    readonly Image icon = Kit.Icon(size: 240).Pin(Anchor.Center);
    readonly Label cardNameText = Kit.Title();
    readonly StarArc starsGrp = Kit.Make<StarArc>().Scaled(1.8f).Pin(Anchor.Top, 0, 44);

    public void SetCard(TalentNodeType nodeType, string talentName, int level, Rarity rarity) =>
        Fill(GUIUtils.GetTalentDisplayName(talentName, rarity), talentName, rarity, StarArc.StarsOf(level));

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
        if (name != "")
            icon.Show("talent_" + name.Replace("Mega", "").Replace("Apex", "").ToLowerInvariant());
    }

    public void SetRarity(Rarity rarity) => cardBg.SetRarity(rarity);

    public void SetLevel(int stars) => starsGrp.Show(stars);

    protected override INodePart Build() =>
        Kit.Column(cardBg.Sized(420).With(icon, starsGrp), cardNameText).Gap(Theme.TightGap);

    void Fill(string title, string spriteName, Rarity rarity, int stars)
    {
        cardNameText.Text = title;
        SetCardSprite(spriteName);
        SetRarity(rarity);
        SetLevel(stars);
    }
}
