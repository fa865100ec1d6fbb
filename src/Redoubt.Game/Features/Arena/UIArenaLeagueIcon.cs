/*
 * Shows one league's sprite and name, and on a tap hands itself to the PopupArenaReward above it,
 * which can read the index from league.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>A league in the reward popup's column.</summary>
public sealed class UIArenaLeagueIcon : Widget
{
    readonly Image icon = Kit.Icon(size: 132);
    readonly Label chapterText = Kit.Label().OfSize(Theme.SmallestText);
    readonly Image selectLegueObj = Kit.Shape(Skin.Outline, Theme.Gold).Fill(-2);

    public int league { get; private set; }

    public void SetArenaLueague(int index)
    {
        league = index;
        chapterText.Text = ArenaLook.LeagueName(league);
        icon.Show(ArenaLook.LeagueSprite(league));
    }

    /// <summary>
    /// Switches this outline alone; the icon selected before needs its own call with false.
    /// </summary>
    public void SetSelected(bool isSelected) => selectLegueObj.Node.SetActive(isSelected);

    protected override INodePart Build() =>
        Kit.Card(icon, chapterText, selectLegueObj)
            .Gap(0)
            .Padded(10, 8, 10, 16)
            .Tall(259)
            .Named("League")
            .Tappable(() => Node.GetInParents<PopupArenaReward>()?.OnLeagueIconClick(this));
}
