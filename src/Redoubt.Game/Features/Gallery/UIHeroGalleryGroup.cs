/*
 * Lays out a coloured rarity title over a four-column grid of hero cards; the owner calls Init,
 * then PlayTweenAnim to bring the group in.
 */
namespace Redoubt.Game.Features.Gallery;

/// <summary>The heroes of one rarity.</summary>
public sealed class UIHeroGalleryGroup : Widget
{
    readonly Label titleTxt = Kit.Heading();
    readonly GridLayout grid = Kit.Grid(columns: 4, UIHeroSquadCard.Width, centred: true).Gap(44);

    public void Init(Rarity rarity, List<string> heroes)
    {
        titleTxt.Text = GUIUtils.GetRarityName(rarity, withColor: true);
        grid.ShowEach<UIHeroGalleryViewItem>(heroes.Count, (item, i) => item.Init(heroes[i]));
    }

    /// <summary>
    /// Requires a TweenTimeline on this node, where Build puts the fade-in entrance.
    /// </summary>
    public void PlayTweenAnim(float delay) => Node.Require<TweenTimeline>().PlayAfter(delay);

    protected override INodePart Build()
    {
        Node.Add(Entrances.FadeIn(Node.Add<CanvasGroup>()));
        return Kit.Panel(Kit.Section(titleTxt), grid);
    }
}
