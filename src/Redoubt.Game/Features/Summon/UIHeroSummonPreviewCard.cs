namespace Redoubt.Game.Features.Summon;

/// <summary>The card of a hero that can be drawn, with its name in place of a level.</summary>
public sealed class UIHeroSummonPreviewCard : Widget
{
    readonly UIHeroSquadCard face = Kit.Make<UIHeroSquadCard>();

    public HeroData heroData => face.data!;

    public void SetHero(string heroName)
    {
        face.SetData(new HeroData(heroName, 0));
        face.UpdateNoticeIcons(false);
        face.SetCaption(GUIUtils.GetHeroDisplayName(heroName));
    }

    public void ShowLabels(bool show) => face.ShowLabels(show);

    public void OnCardClick() => UIManager.instance.CreatePopup<PopupHeroInfos>(heroData);

    protected override INodePart Build() => face.Tappable(OnCardClick);
}
