/*
 * Shows the squad page: the deployed cards on top, and under them the reserve narrowed by class
 * tabs. Build creates the cards, tabs and list that the other methods use; OnEnable then draws
 * both lists and subscribes to hero changes, and OnDisable unsubscribes. A tab redraws the reserve
 * alone, while a hero change redraws both lists. Clicks on either list open the hero's popup with
 * the heroes to browse.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>The five positions, and below them the heroes in reserve.</summary>
[Template(PageName)]
public sealed class HomePageSquad : UIHomePageBase
{
    public const string PageName = "Squad";

    List<UIHeroSquadCard> deployedHeroCardsList = [];
    UIScrollViewController undeployedScrollView = null!;

    /// <summary>Toggle i stands for the class of value i.</summary>
    List<Toggle> filterTogglesList = [];
    UIFeatureIcon galleryBtn = null!;
    /// <summary>
    /// Ids of the reserve as last drawn, so browsing follows the chosen filter.
    /// </summary>
    List<long> undeployedHeroIds = [];

    public static HomePageSquad? instance => Live<HomePageSquad>.Instance;

    /// <summary>
    /// Deployed heroes come first, then the reserve, as on the page.
    /// </summary>
    List<long> BrowseList => [.. data.GetDeployedHeroIds(), .. undeployedHeroIds];

    /// <summary>
    /// In the tutorial step the slots are sorted by level, lowest first, and the sorted list
    /// replaces the one in the game data, so the new order outlasts this drawing.
    /// </summary>
    public void InitDeployedList()
    {
        // The tutorial points at the first card, which must be one that can level up.
        if (TutorialManager.instance.currentStep == TutStep.Tut_19_SquadPage)
            data.squadSlots = [.. data.squadSlots.OrderBy(slot => slot.level)];
        deployedHeroCardsList.Show(data.squadSlots, hasShowEff: true);
    }

    public void InitUndeployedList()
    {
        // With no tab on, FindIndex gives -1 and Max turns it into 0, the class of the first tab.
        var filter = (HeroClass)Math.Max(0, filterTogglesList.FindIndex(toggle => toggle.IsOn));
        undeployedHeroIds = undeployedScrollView.ShowReserve(filter, data.squadSlots);
    }

    public void OnHeroCardClick(UIHeroSquadCard card)
    {
        if (card.data is not { } hero)
            return;

        UIManager.instance.CreatePopup<PopupHeroInfos>(hero.id, BrowseList);
        data.RemoveNewHero(hero.id);
    }

    public void ShowHero(int squadIdx, int tabIdx)
    {
        // A position without a hero has no id above 0 and opens nothing.
        if (data.GetSquadSlotData(squadIdx) is { heroId: > 0 } slot)
            UIManager.instance.CreatePopup<PopupHeroInfos>(slot.heroId, BrowseList, tabIdx);
    }

    protected override INodePart Build()
    {
        Live<HomePageSquad>.Instance = this;
        deployedHeroCardsList = SquadLayout.PositionCards(OnHeroCardClick);
        deployedHeroCardsList[0].ForTutorial(TutStep.Tut_20_SquadSelectHero);
        undeployedScrollView = SquadLayout.Reserve(item => OnHeroCardClick(item.heroCard));
        // Enum.GetValues returns the classes by value, so a tab's index equals its class only
        // while the values run from 0 without gaps.
        filterTogglesList = [.. Enum.GetValues<HeroClass>().Select(FilterTab)];
        galleryBtn = UIFeatureIcon
            .Create(116)
            .Init(
                FeatureType.HeroGallery,
                NotiType.HeroGallery,
                () => UIManager.instance.CreatePopup<PopupHeroGallery>()
            );
        return Kit.Column(
                Kit.Panel(
                        Kit.Section("squad_title"),
                        SquadLayout.Row(deployedHeroCardsList),
                        Kit.Row(
                            galleryBtn,
                            Kit.Spacer(),
                            Kit.Button("squad_recommend", Tone.Confirm, () => data.FillRecommendedHeroes())
                                .Named("recommendedBtn"),
                            Kit.Button(
                                    "squad_formation",
                                    Tone.Main,
                                    () => UIManager.instance.CreatePopup<PopupFormation>(FormationType.Campaign)
                                )
                                .Named("formationBtn")
                        ),
                        // Last, so that its tooltip, which hangs below it, hides none of the buttons.
                        Kit.Make<SquadBonusPanel>()
                    )
                    .Padded(28, 28, 28, 40),
                Kit.Section("squad_reserve"),
                Kit.Tabs([.. filterTogglesList]),
                undeployedScrollView.Grow()
            )
            .Padded(20);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        filterTogglesList[0].IsOn = true;
        // Draws even when the first tab was already on and setting it changed nothing.
        Redraw();
        data.OnHeroChanged += Redraw;
    }

    protected override void OnDisable()
    {
        // Unsubscribes first, so that clearing the marks of new heroes cannot redraw a page that
        // is being left.
        data.OnHeroChanged -= Redraw;
        data.ClearNewHeroIds();
    }

    Toggle FilterTab(HeroClass filter)
    {
        var icon = Kit.Icon(size: 68);
        return Kit.Tab(
                InitUndeployedList,
                filter == HeroClass.NONE ? icon.Show("icon_allclasses") : icon.Show("icon_", filter)
            )
            .Named("Filter" + filter);
    }

    void Redraw()
    {
        InitDeployedList();
        InitUndeployedList();
    }
}
