/*
 * Draws one perk from the pick handed to Show, which may be called again to reuse the icon. The
 * pick is also kept for the tooltip.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>A perk in the frame of its rarity, with its level. A tap tells what it does.</summary>
public sealed class PerkIcon : Widget
{
    const int MostPips = 5;

    readonly Image frame = Kit.Picture().Fill();
    readonly Image icon = Kit.Picture().Named("On").Fill(8);
    readonly Label levelText = Kit.Caption().OfSize(Theme.NoteSize).Pin(Anchor.TopRight, 4, 4);
    readonly Node pips = Kit.Row([.. Enumerable.Range(0, MostPips).Select(_ => Kit.Icon("star", 26))]).Gap(-4);
    /// <summary>
    /// Read when the tap comes, not when Build makes the handler, so the tooltip follows the latest
    /// Show.
    /// </summary>
    SelectPerksEvent shown;

    public void Show(SelectPerksEvent pick)
    {
        shown = pick;
        frame.Show("frame_", HeroLook.RarityOf(pick));
        icon.ShowPerk(pick);
        levelText.Text = pick.lv > 1 ? $"x{pick.lv}" : "";
        // Level 1 shows neither text nor pips; level 3 shows x3 and three pips; level 7 would show
        // x7 but only the five pips there are.
        foreach (var (i, pip) in pips.Children.Index())
            pip.SetActive(pick.lv > 1 && i < pick.lv);
    }

    protected override INodePart Build() =>
        Kit.Box(frame, icon, levelText, pips.Pin(Anchor.Bottom, 0, -6))
            .Named("Skill")
            .Fill()
            .Tappable(() => UITooltip.Show(this, HeroLook.PerkName(shown), HeroLook.PerkDescription(shown)));
}
