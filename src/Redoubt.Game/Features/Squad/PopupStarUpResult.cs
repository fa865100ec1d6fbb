/*
 * Shows what a star-up brought: the hero, its stars before and after, and for HP and DMG the old
 * value, the new value and the gain. Celebrate opens the popup and plays its sound. The rows exist
 * from construction, Build lays them out and OnCreate fills them. The hero must come with its new
 * star already set, since the earlier state is worked out by taking one star off.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>Argument: the hero, with its new star.</summary>
public sealed class PopupStarUpResult : UIPopupBase
{
    static readonly IReadOnlyList<string> Stats = [nameof(BattleUnitStats.HP), nameof(BattleUnitStats.DMG)];

    readonly StarStep stars = Kit.Make<StarStep>();
    /// <summary>
    /// Kept in the order of Stats, because OnCreate pairs the two by position.
    /// </summary>
    readonly List<(UIHeroStatsItem Old, UIHeroStatsItem New, Label Gain)> rows =
    [
        .. Stats.Select(stat =>
            (
                Kit.Make<UIHeroStatsItem>(),
                UIHeroStatsItem.Untitled(stat, Theme.BodySize),
                Kit.Caption().Tinted(Theme.Good)
            )
        ),
    ];
    HeroShowcase showcase = null!;

    public static void Celebrate(HeroData hero)
    {
        UIManager.instance.CreatePopup<PopupStarUpResult>(hero);
        SoundManager.Instance.PlayUI("SFX_UI_Squad_Starup");
    }

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var hero = (HeroData)args[0]!;
        showcase.Show(hero.name, hero.rarity);
        // StarStep adds one for the right-hand side, so a hero now at 4 stars is passed as 3 and
        // shown as 3 to 4.
        stars.Show(hero.star - 1);

        // One level serves both calculations, so the gain comes from the star alone.
        var level = data.GetHeroLevel(hero.id);
        var (before, after) = (
            data.GetHeroStats(hero.name, level, hero.star - 1),
            data.GetHeroStats(hero.name, level, hero.star)
        );
        foreach (var (stat, row) in Stats.Zip(rows))
        {
            row.Old.InitHero(stat, before);
            row.New.InitHero(stat, after);
            // The fraction is cut after subtracting: 100.5 to 112.25 differs by 11.75 and shows
            // (+11).
            row.Gain.Text =
                $"(+{(long)(UnitStatHelper.GetValue(after, stat) - UnitStatHelper.GetValue(before, stat))})";
        }
    }

    protected override INodePart Build() =>
        showcase = HeroShowcase.Of(
            "hero_star_up_title",
            Dismiss,
            Kit.Panel(
                stars,
                Kit.Inset([
                    .. rows.Select(row =>
                        Kit.Row(row.Old.Grow(), Kit.Icon("hero_next", 48), row.New.Wide(200), row.Gain.Wide(150))
                            .Gap(Theme.TightGap)
                            .Tall(104)
                    ),
                ])
            )
        );
}
