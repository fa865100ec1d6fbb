/*
 * Fills one row with a hero's portrait and three bars, each scaled against the matching figure of
 * the team data passed along, so that the rows of one team share a scale.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>A hero's figures, each as a bar against the best of its side.</summary>
public sealed class UIArenaHeroStats : Widget
{
    public const float AvatarSize = 88;

    readonly Image avatar = Kit.Picture();
    readonly Bar atkPercent = Kit.Bar(Tone.Danger, 52).Grow();
    readonly Bar defPercent = Kit.Bar(Tone.Second, 52).Grow();
    readonly Bar healPercent = Kit.Bar(Tone.Confirm, 52).Grow();

    public void SetData(string heroName, HeroBattleStatsData hero, TeamBattleStatsData team)
    {
        avatar.ShowPlayer(heroName);
        Show(atkPercent, hero.atk, team.TotalAtk);
        Show(defPercent, hero.def, team.TotalDef);
        Show(healPercent, hero.heal, team.TotalHeal);
    }

    protected override INodePart Build() =>
        Kit.Row(ArenaLook.Portrait(avatar, AvatarSize), atkPercent, defPercent, healPercent).Gap(Theme.TightGap);

    static void Show(Bar bar, long value, long best)
    {
        // A best of zero or less gives an empty bar and avoids the division. The cast keeps the
        // fraction: 50 against 200 gives 0.25, where whole numbers would give 0.
        bar.Value = best > 0 ? (float)value / best : 0;
        bar.Caption.Text = GUIUtils.FormatMoney(value);
    }
}
