namespace Redoubt.Game.Battle.Hud;

/// <summary>The names of the sprites and the words that the battle's interface shows heroes and perks with.</summary>
static class HeroLook
{
    const int HighestRank = 10;

    public static Image ShowRank(this Image badge, int rank) =>
        badge.Show($"rank{Math.Clamp(rank, 1, HighestRank):D2}");

    public static void ShowPerk(this Image icon, SelectPerksEvent pick) =>
        icon.Sprite = UIManager.instance.GetPerkIconSprite(pick.perkCodeName, pick.source);

    public static Rarity RarityOf(SelectPerksEvent pick) =>
        ConfigHelper.GetPerkConfig(pick.perkCodeName)?.rarity ?? Rarity.Common;

    /// <summary>In the colour of its rarity.</summary>
    public static string PerkName(SelectPerksEvent pick) =>
        $"<color=#{GUIUtils.GetRarityColorCode(RarityOf(pick))}>{Texts.Get(pick.perkCodeName + "_name")}</color>";
}
