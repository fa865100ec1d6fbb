/*
 * Builds the home screen's frame: a clipped page area, and above it one canvas with the resource
 * bar, the tabs and the input mask. Build fills pagesContainer, mask and tabs, so it has to run
 * before OnStart or SetPage use them. OnStart then spawns one page for each tab, and SetPage shows
 * the page whose node name equals the tab's.
 */
namespace Redoubt.Game.Shell.Home;

public sealed partial class HomeScreen
{
    public const float TopBarHeight = 164;
    public const float TabsHeight = 196;

    /// <summary>Over the screen and under every popup.</summary>
    public const int BarsOrder = 10;

    readonly List<UIHomeNavBtn> tabs = [];
    Node pagesContainer = null!;
    Node mask = null!;

    /// <summary>
    /// The mask comes last in the bars' canvas, so while active it covers the tabs and the resource
    /// bar as well as the page.
    /// </summary>
    protected override INodePart Build() =>
        Kit.Box(
                Kit.Backdrop(),
                pagesContainer = Kit.Box().Named("Pages").Fill(0, TopBarHeight, 0, TabsHeight).Clipped(),
                Kit.Box(TopBar(), TabBar(), mask = Kit.Box().Named("Mask").Fill().Blocking())
                    .Fill()
                    .Add(new Canvas { OverrideSorting = true, SortingOrder = BarsOrder })
            )
            .Fill();

    static Node TopBar() =>
        Strip(Anchor.Top, TopBarHeight)
            .Named("TopBar")
            .With(
                Kit.Row(
                        Kit.Make<UIPlayerLevelBar>(),
                        UIEnergyBar.Create().Grow(),
                        Kit.ResourceBar(ResourcesData.Gem).Grow(),
                        Kit.ResourceBar(ResourcesData.Gold).Grow()
                    )
                    .Padded(28, 0, 24, 8)
                    .Fill()
            );

    /// <summary>A bar along one edge of the screen, rimmed on the side that faces the page.</summary>
    static Node Strip(Vector2 edge, float height)
    {
        // Mirrors the anchor: an edge with Y 1 gives 0, which puts the ink and the rim on the side
        // towards the page. The rim's offset of 6 changes sign with the edge for the same reason.
        var inner = Vector2.One - edge;
        return Kit.Solid(Theme.Panel, Theme.Inset)
            .Dock(edge)
            .Tall(height)
            .Blocking()
            .With(
                Kit.Solid(Theme.Ink).Dock(inner).Tall(12),
                Kit.Solid(Theme.Rim).Dock(inner, edge.Y > 0 ? 6 : -6).Tall(6)
            )
            .Node;
    }

    Node TabBar()
    {
        // The order here is the order in the row, and also the order in which OnStart spawns the
        // pages.
        tabs.AddRange(
            Tab(FeatureType.Shop, NotiType.Shop).ForTutorial(TutStep.Tut_23_ShopGear),
            Tab(FeatureType.Squad, NotiType.Squad).ForTutorial(TutStep.Tut_19_SquadPage),
            Tab(FeatureType.Campaign, NotiType.Chapter)
                .ForTutorial(TutStep.Tut_14_CampaignPage | TutStep.Tut_25_HomeGear),
            Tab(FeatureType.Summon, NotiType.Summon).ForTutorial(TutStep.Tut_16_SummonPage),
            Tab(FeatureType.Talent, NotiType.Talent).ForTutorial(TutStep.Tut_07_TalentPage)
        );
        return Strip(Anchor.Bottom, TabsHeight).Named("Tabs").With(Kit.Row([.. tabs]).Gap(0).Fill());
    }

    /// <summary>
    /// The feature's name becomes the node's name, and the rest hangs on that string: AddPage
    /// spawns the template called "Shop", and OnTryToGoPage parses "Shop" back into the feature to
    /// check its lock.
    /// </summary>
    UIHomeNavBtn Tab(FeatureType page, NotiType notice) =>
        Kit.Part(page.ToString(), new UIHomeNavBtn(page, notice, OnPageBtnClick));
}
