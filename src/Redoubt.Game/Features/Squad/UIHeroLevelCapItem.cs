/*
 * Shows one row of the star table: how many heroes of a star are asked for, how many the player
 * has, and the level cap that this earns. Init compares the two counts and from that one result
 * picks the background, the lock and the wording, so it must run again when the player's heroes
 * change.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

public sealed class UIHeroLevelCapItem : Widget
{
    readonly Image normalBG = Kit.Shape(Skin.Card(Theme.Card)).Fill();
    readonly Image lockBG = Kit.Shape(Skin.Inset).Fill();
    readonly Image lockIcon = Kit.Icon("kit_lock", 60);
    readonly Image arrowIcon = Kit.Icon("hero_next", 64).Pin(Anchor.Left, -36);
    readonly Label haveHeroTxt = Kit.Caption().OfSize(32);
    readonly Label currentlyTxt = Kit.Note().Aligned(Align.Start);
    readonly Label maxLevelTxt = Kit.Caption().Tinted(Theme.Gold);
    readonly UIStarsList starsList = UIStarsList.Of(44);

    /// <param name="isMaxLvl">This row sets the present cap.</param>
    public void Init(HeroCapLevelByStarConfig row, bool isMaxLvl)
    {
        // The row counts as reached at equality: with numHeroes 5, a count of 4 is locked and a
        // count of 5 is open.
        var count = data.CountHeroesWithStar(row.star);
        var isLocked = count < row.numHeroes;
        normalBG.Node.SetActive(!isLocked);
        lockBG.Node.SetActive(isLocked);
        lockIcon.Node.SetActive(isLocked);
        haveHeroTxt.Text = Texts.Format("HaveHeroUpToStarTxt", row.numHeroes);
        starsList.SetStar(row.star, capSize: true);
        currentlyTxt.Text = Texts.Format(
            isLocked ? "CurrentlyTxt_NotEnought" : "CurrentlyTxt_Enought",
            count,
            row.numHeroes
        );
        maxLevelTxt.Text = Texts.Format("MaxLevelTxt", row.maxLevel);
        // Comes from the caller and is not worked out from the count, so the arrow does not follow
        // the lock.
        arrowIcon.Node.SetActive(isMaxLvl);
    }

    protected override INodePart Build() =>
        Kit.Row(
                normalBG,
                lockBG,
                Kit.Column(Kit.Row(haveHeroTxt, starsList).Gap(8).Placing(Align.Start, Align.Center), currentlyTxt)
                    .Gap(8)
                    .Grow(),
                lockIcon,
                maxLevelTxt,
                arrowIcon
            )
            .Gap(8)
            .Padded(40, 24, 28, 30);
}
