/*
 * Works out the stats of a hero at its present level and star, and shows two of them in the panel.
 * Init takes a snapshot: the numbers and what the popup is given stay as they were until it is
 * called again.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>A hero's level, health and attack, with a button to all of its stats.</summary>
public sealed class UIHeroStatsPanel : Widget
{
    readonly List<UIHeroStatsItem> statsItemsList = [Kit.Make<UIHeroStatsItem>(), Kit.Make<UIHeroStatsItem>()];
    readonly Label levelTxt = Kit.Heading();
    readonly Button infoBtn = Kit.IconButton("kit_info", Tone.Second, size: 92)
        .Named("infoBtn")
        .Pin(Anchor.TopRight, -20, -18);

    public void Init(string heroName)
    {
        var hero = data.GetHeroByName(heroName);
        // A hero that is not owned is shown at level 1 with 0 stars, and without the info button.
        var (level, star) = hero is null ? (1, 0) : (data.GetHeroLevel(hero.id), hero.star);
        levelTxt.Text = Texts.Format("HeroLevelInfoTxt", level, data.GetMaxHeroLevelCapByStar(out _));

        var body = UnitStatBuilder.BuildUnitStats(heroName, level, star, data);
        var weapon = UnitStatBuilder.BuildWeaponStats(heroName, level, star, data);
        var stats = UnitStatHelper.GetHeroStats(heroName, body, weapon);
        // The member's name is the key for icon, title and value, so renaming HP or DMG changes
        // the lookup.
        statsItemsList[0].InitHero(nameof(stats.HP), stats);
        statsItemsList[1].InitHero(nameof(stats.DMG), stats);
        infoBtn.Node.SetActive(hero is not null);
        infoBtn.SetAction(() => UIManager.instance.CreatePopup<PopupHeroFullStats>(heroName, body, weapon));
    }

    protected override INodePart Build() =>
        Kit.Panel(levelTxt, Kit.Row([.. statsItemsList.Select(item => Kit.Inset(item).Padded(24, 8).Grow())]), infoBtn)
            .Padded(28, 36, 28, 40);
}
