/*
 * Fills a scrolling column with one group of heroes per rarity and staggers their entrances, then
 * starts the scroll at the top.
 */
namespace Redoubt.Game.Features.Gallery;

/// <summary>Every hero by rarity, the rarest first.</summary>
public sealed class PopupHeroGallery : UIPopupBase
{
    const float FirstGroupDelay = 0.2f;
    const float GroupStagger = 0.25f;

    readonly Node contentContainer = Kit.Column();
    ScrollView scrollView = null!;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        InitHeroesList();
        scrollView.JumpTo(0);
    }

    /// <summary>
    /// Counts down from Mythic to the rarity of value 0, hence the + 1. Group 0 is Mythic and
    /// starts after 0.2 s; group 2 starts after 0.2 + 0.25 * 2 = 0.7 s.
    /// </summary>
    public void InitHeroesList() =>
        contentContainer.ShowEach<UIHeroGalleryGroup>(
            (int)Rarity.Mythic + 1,
            (group, i) =>
            {
                group.Init(Rarity.Mythic - i, ConfigManager.summonConfig.GetHeroesListByRarity(Rarity.Mythic - i));
                group.PlayTweenAnim(FirstGroupDelay + GroupStagger * i);
            }
        );

    protected override INodePart Build() =>
        Kit.Page("gallery_heroes_title", scrollView = Kit.Scroll(contentContainer).Grow());
}
