namespace Redoubt.Game.Battle.Hud;

/// <summary>The names of the sprites and the words that the battle's interface shows heroes and perks with.</summary>
static class HeroLook
{
    const int HighestRank = 10;

    public static Image ShowRank(this Image badge, int rank) =>
        badge.Show($"rank{Math.Clamp(rank, 1, HighestRank):D2}");

    /// <summary>A summon perk has no picture of its own: it shows the hero that it brings.</summary>
    public static void ShowPerk(this Image icon, SelectPerksEvent pick)
    {
        if (BattleData.SummonedHero(pick.perkCodeName) is { } hero)
            icon.Show(hero);
        else
            icon.Sprite = UIManager.instance.GetPerkIconSprite(pick.perkCodeName, pick.source);
    }

    public static Rarity RarityOf(SelectPerksEvent pick) =>
        ConfigHelper.GetPerkConfig(pick.perkCodeName)?.rarity ?? Rarity.Common;

    /// <summary>In the colour of its rarity.</summary>
    public static string PerkName(SelectPerksEvent pick) =>
        $"<color=#{GUIUtils.GetRarityColorCode(RarityOf(pick))}>{PlainName(pick)}</color>";

    /// <summary>A summon perk is told in the words of its card.</summary>
    public static string PerkDescription(SelectPerksEvent pick) =>
        BattleData.SummonedHero(pick.perkCodeName) is { } hero
            ? Texts.Get("PerkSummon_" + hero)
            : GUIUtils.GetPerkDescription(pick.perkCodeName);

    static string PlainName(SelectPerksEvent pick) =>
        BattleData.SummonedHero(pick.perkCodeName) is { } hero
            ? Texts.Format("PerkSummon", GUIUtils.GetHeroDisplayName(hero))
            : Texts.Get(pick.perkCodeName + "_name");
}
