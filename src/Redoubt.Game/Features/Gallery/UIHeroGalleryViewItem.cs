/*
 * Shows one hero card with the reward for unlocking that hero, if it is still to be claimed. Init
 * draws everything from the hero's name, and Redraw repeats it when the hero or gallery data
 * changes.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gallery;

public sealed class UIHeroGalleryViewItem : Widget
{
    readonly UIHeroSquadCard heroCard = Kit.Make<UIHeroSquadCard>();
    GalleryPrize prize = null!;

    public string codeName { get; private set; } = "";

    public void Init(string heroName)
    {
        Node.Name = codeName = heroName;
        heroCard.SetData(heroName);
        heroCard.SetCaption(GUIUtils.GetHeroDisplayName(heroName));

        // A hero missing from the data and one already claimed both end as null, which hides the
        // prize and stops the wiggle.
        var unclaimed = data.GetHeroByName(heroName) is { claimUnlock: false } hero ? hero : null;
        prize.Show(unclaimed is null ? null : ConfigManager.galleryConfig.heroRewards[unclaimed.rarity]);
        heroCard.SetWiggling(unclaimed is not null);
    }

    public void SetIndex(int index) =>
        heroCard.showEffectDelay = Entrances.WaveDelay(index, UIHeroSquadViewItem.Columns);

    protected override INodePart Build()
    {
        // Both handlers read codeName when tapped, so they follow the latest Init.
        prize = GalleryPrize.Of(() => data.RequestClaimHeroGalleryReward(codeName), from: this);
        heroCard.Tappable(() => UIManager.instance.CreatePopup<PopupNewHero>(codeName, false));
        return Kit.Column(heroCard, prize).Gap(8).Placing(Align.Center, Align.Start);
    }

    protected override void OnEnable()
    {
        data.OnHeroChanged += Redraw;
        data.OnHeroGalleryChanged += Redraw;
        Redraw();
    }

    protected override void OnDisable()
    {
        data.OnHeroChanged -= Redraw;
        data.OnHeroGalleryChanged -= Redraw;
    }

    /// <summary>
    /// OnEnable can come before Init has named a hero, and then there is nothing to draw.
    /// </summary>
    void Redraw()
    {
        if (codeName != "")
            Init(codeName);
    }
}
