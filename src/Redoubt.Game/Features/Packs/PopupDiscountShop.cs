/*
 * Shows one panel of deals for each discount period, with tabs to switch between them and a clock
 * for the time left. Build creates the tabs and pages, OnCreate fills the panels and opens the
 * first tab, and SetActiveTab handles each later switch. Panels, toggles and notices are matched
 * by their index in DiscountShopData.Periods.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>The daily, weekly and monthly deals. It may be opened with the index of the tab to show.</summary>
public sealed class PopupDiscountShop : UIPopupBase
{
    readonly UIDiscountShopPanel[] panels = [.. DiscountShopData.Periods.Select(_ => Kit.Make<UIDiscountShopPanel>())];
    Toggle[] tabToggles = [];
    TabPages tabContents = null!;
    ClockText refreshTimeTxt = null!;

    public int currentTabIndex => tabContents.Current;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        foreach (var (tab, period) in DiscountShopData.Periods.Index())
            panels[tab]
                .Init(
                    ConfigManager.iapConfig.GetPacksConfigByType(IAPProductID.DiscountPrefix(period)),
                    Sprites.Get("discount_bg_" + period)
                );

        // A missing argument, or one that is not an int, opens tab 0.
        var asked = args.FirstOrDefault() as int? ?? 0;
        // Set silently, because SetActiveTab is called directly below.
        tabToggles[asked].SetSilently(true);
        SetActiveTab(asked);
    }

    public override void OnDismiss() => tabContents.Select(TabPages.None);

    protected override INodePart Build()
    {
        // Must follow the order of DiscountShopData.Periods, since the tab's index picks the
        // notice.
        NotiType[] notices = [NotiType.DiscountShop_Daily, NotiType.DiscountShop_Weekly, NotiType.DiscountShop_Monthly];
        tabToggles =
        [
            .. DiscountShopData.Periods.Select(
                (period, tab) =>
                    Kit.Tab("discount_tab_" + period, () => SetActiveTab(tab)).With(UINotiIcon.Create(notices[tab]))
            ),
        ];
        tabContents = new(panels);
        refreshTimeTxt = ClockText.On(Kit.Caption(), TimeLeft);
        return Kit.Dialog(
            "discount_shop_title",
            Kit.Tabs([.. tabToggles]),
            ClockText.Pill("discount_ends_in", refreshTimeTxt),
            Kit.Stack([.. panels]).Tall(1050)
        );
    }

    void SetActiveTab(int tab)
    {
        if (!tabContents.Select(tab))
            return;

        panels[tab].Show();
        // TimeLeft depends on the current tab, so the clock is refreshed only after Select has
        // changed it.
        refreshTimeTxt.Refresh();
    }

    /// <summary>
    /// An index outside the periods does not throw here, and a shop without a refresh date gives an
    /// empty text.
    /// </summary>
    string TimeLeft() =>
        GameDataManager.data.GetDiscountShop(DiscountShopData.Periods.ElementAtOrDefault(currentTabIndex))?.refreshDate
            is { } ends
            ? GUIUtils.FormatTimeSpan(ends.ToDateTime() - GameData.Now)
            : "";
}
