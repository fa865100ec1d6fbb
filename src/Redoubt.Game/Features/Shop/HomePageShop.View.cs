/*
 * Lays out the shop page as one scrolling column of sections. Build creates the grids empty and
 * keeps them in fields; the Init methods later fill them with items, and the same fields serve to
 * hide, fade or scroll to a section.
 */
namespace Redoubt.Game.Features.Shop;

public sealed partial class HomePageShop
{
    readonly UIShopChapterPackPanel chapterPacksPanel = Kit.Make<UIShopChapterPackPanel>();
    readonly GridLayout dailyShopGrid = Kit.Grid(columns: 3);
    readonly GridLayout gearChestsGrid = Kit.Grid(columns: 1);
    readonly GridLayout gemPackagesGrid = Kit.Grid(columns: 3);
    readonly GridLayout goldPackagesGrid = Kit.Grid(columns: 3);
    ScrollView shopScroll = null!;
    Node content = null!;
    Node gearChestsContainer = null!;
    /// <summary>
    /// Its Interactable flag doubles as state: InitDailyShop turns it off while a new list is
    /// awaited, and OnRefreshBtnClick reads it.
    /// </summary>
    CanvasGroup dailyGroup = null!;
    UIResourceCostBtn refreshBtn = null!;

    protected override INodePart Build()
    {
        dailyGroup = dailyShopGrid.Node.Add<CanvasGroup>();
        // Made without a price; OnShopDataChanged sets the cost and the grey state.
        refreshBtn = Kit.CostButton("btn_refresh", Tone.Second, OnRefreshBtnClick);
        refreshBtn.btn.Small(240);
        // Kept in a field because OnEnable walks its children to fade them in, in the order given
        // here.
        content = Kit.Column(
            chapterPacksPanel,
            Section(
                "shop_daily_title",
                Tone.Main,
                dailyShopGrid,
                Kit.Row(
                    ClockText.Pill("shop_new_offers_in", ClockText.On(Kit.Caption(), TimeToNewOffers)),
                    Kit.Spacer(),
                    refreshBtn
                )
            ),
            gearChestsContainer = Section(
                "shop_chests_title",
                Tone.Second,
                Kit.Row(
                    Kit.ResourceBar(ResourcesData.KeyFine, canBuy: false),
                    Kit.ResourceBar(ResourcesData.KeyGold, canBuy: false)
                ),
                gearChestsGrid
            ),
            Section("shop_gems_title", Tone.Special, gemPackagesGrid),
            Section("shop_gold_title", Tone.Main, goldPackagesGrid)
        );
        return shopScroll = Kit.Scroll(content.Padded(36, 28, 36, 60).Gap(52));
    }

    /// <summary>A section is placed by its top edge, so that focusing one brings its title to the top of the view.</summary>
    static Node Section(string titleKey, Tone tone, params ReadOnlySpan<INodePart?> parts) =>
        Kit.Column(Kit.Ribbon(Kit.Heading(titleKey), tone)).With(parts).Gap(16).Pivoted(Anchor.Top);
}
