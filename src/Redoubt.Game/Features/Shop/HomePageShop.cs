/*
 * Keeps the shop page in step with the profile. OnEnable subscribes to the profile's events, fills
 * the sections, fades them in and schedules the scroll to the start; OnDisable drops the same
 * subscriptions. A profile sync refills the whole page, while the other events refresh only what
 * they concern. OnUpdate asks for a new daily list once the current one has run out. An empty slot
 * list means that a new one is awaited: it keeps the timer from asking again and hides the daily
 * cards.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Shop;

/// <summary>The shop: chapter packs, the daily offers, gear chests, gems and gold, in one scrolling column.</summary>
[Template("Shop")]
public sealed partial class HomePageShop : UIHomePageBase
{
    const float FadeSeconds = 0.3f;
    const float FadeStagger = 0.1f;

    /// <summary>How far down the view the tutorial wants the chests.</summary>
    const float TutorialChestDepth = 0.77f;

    public static HomePageShop? instance => Live<HomePageShop>.Instance;

    /// <summary>Scrolls to where a resource is sold.</summary>
    public void FocusOnResouces(string res)
    {
        // This replaces the scroll to the top that showing the page has scheduled.
        StopAllRoutines();
        // Anything but gems leads to the gold section, except the arena ticket, which jumps to the
        // top of the page.
        var section = (res == ResourcesData.Gem ? gemPackagesGrid : goldPackagesGrid).Node.Parent!;
        // The offset is the distance from the content's top edge down to the section: a top at 0
        // and a section at -1500 give 1500.
        shopScroll.JumpTo(
            res == ResourcesData.ArenaTicket ? 0 : shopScroll.Content.Local.Top - section.LocalPosition.Y
        );
    }

    public void OnGearChestOpened(int chestIndex, List<GearData> gears) =>
        UIManager.instance.CreateSingletonPopup<PopupOpenGearChest>(chestIndex, gears);

    protected override void OnWake()
    {
        Live<HomePageShop>.Instance = this;
        // Held from waking to destruction, not just while enabled, so the popup also opens when a
        // chest is opened with the page hidden.
        data.OnGearChestOpened += OnGearChestOpened;
    }

    protected override void OnDestroy() => data.OnGearChestOpened -= OnGearChestOpened;

    protected override void OnEnable()
    {
        base.OnEnable();
        data.OnProfileSynced += Fill;
        data.OnNewDayEvent += InitDailyShop;
        data.OnFeatureUnlocked += OnFeatureUnlocked;
        data.dailyShop.OnDataChanged += InitDailyShop;
        data.gearShop.OnDataChanged += InitGearChests;
        data.shop.OnDataChanged += OnShopDataChanged;
        // Changes made while the page was disabled were not heard, so everything is filled again.
        // This also comes before the fade because it decides which sections are active.
        Fill();
        // Hidden sections are filtered out before counting, so they leave no gap in the stagger:
        // the third visible section has index 2 and starts after 0.2 seconds.
        foreach (var (index, section) in content.Children.Where(section => section.ActiveSelf).Index())
        {
            var group = section.GetOrAdd<CanvasGroup>();
            // A fade left over from an earlier opening would go on changing the same alpha.
            Tweens.Kill(group);
            group.Alpha = 0;
            group.TweenAlpha(1, FadeSeconds).Eased(Ease.OutCubic).Delayed(FadeStagger * index).InRealTime();
        }

        this.DoActionFrame(ScrollToStart);
    }

    protected override void OnDisable()
    {
        data.OnProfileSynced -= Fill;
        data.OnNewDayEvent -= InitDailyShop;
        data.OnFeatureUnlocked -= OnFeatureUnlocked;
        data.dailyShop.OnDataChanged -= InitDailyShop;
        data.gearShop.OnDataChanged -= InitGearChests;
        data.shop.OnDataChanged -= OnShopDataChanged;
    }

    protected override void OnUpdate() => UpdateDailyShopTimer();

    // The request empties the list, so it goes out once.
    static void UpdateDailyShopTimer()
    {
        // A list without a refresh date does not expire here, and the exact end moment already
        // counts as expired.
        if (data.dailyShop is { slots.Count: > 0, refreshDate: { } ends } && GameData.Now >= ends)
            data.RequestRefreshDailyShop(isNewDay: true);
    }

    void Fill()
    {
        InitChaptersPack();
        InitDailyShop();
        InitGearChests();
        InitGemPackages();
        InitGoldPackages();
    }

    void InitGemPackages() =>
        gemPackagesGrid.ShowEach<UIShopGemItem>(
            ConfigManager.shopConfig.Gems.Length,
            (item, index) => item.SetPackageIndex(index)
        );

    void InitGoldPackages() =>
        goldPackagesGrid.ShowEach<UIShopGoldItem>(
            ConfigManager.shopConfig.GoldPacks.Length,
            (item, index) => item.SetPackageIndex(index)
        );

    void InitChaptersPack()
    {
        chapterPacksPanel.Node.SetActive(data.chaptersPack.Count > 0);
        if (data.chaptersPack.Count > 0)
            chapterPacksPanel.Init();
    }

    void OnShopDataChanged()
    {
        // Runs for changes to the daily shop too, through InitDailyShop, since both the price and
        // the limit come from there.
        refreshBtn.SetCost(ResourcesData.Gem, data.dailyShop.GetRefreshCost());
        refreshBtn.UpdateStatusWithGrayscale(!data.dailyShop.IsRefreshLimited());
    }

    void InitDailyShop()
    {
        var shop = data.dailyShop;
        OnShopDataChanged();

        // While a re-roll is on its way the cards fade but keep their room, so that the page does not jump.
        var isRolling = shop.slots.Count == 0;
        // Must be read before the next line overwrites the flag, as it tells how the previous call
        // left the grid.
        var wasRolling = !dailyGroup.Interactable;
        (dailyGroup.Interactable, dailyGroup.Alpha) = (!isRolling, isRolling ? 0 : 1);
        if (isRolling)
            return;

        dailyShopGrid.ShowEach<UIDailyShopItem>(
            shop.slots.Count,
            (item, index) =>
            {
                // While ads are left, the ad offer takes the first cell in place of slot 0. With
                // five slots the cells show the ad and slots 1 to 4; slot 0 appears once no ads
                // are left.
                if (index == 0 && shop.AdsLeft > 0)
                    item.SetAdsSlot(shop.config.adsSlot);
                else
                    item.SetSlot(index);
                // The entrance plays only when a new list replaces an awaited one, not when a
                // purchase refreshes the cards.
                if (wasRolling)
                    item.PlayEntrance(index, overlap: 4);
            }
        );
    }

    void InitGearChests()
    {
        // Either condition is enough. A missing entry for the feature counts as level 0, which
        // opens the section.
        var isOpen =
            data.IsFeatureUnlocked(FeatureType.Gear)
            || data.Level >= ConfigManager.lockFeatures.GetValueOrDefault(FeatureType.Gear);
        gearChestsContainer.SetActive(isOpen);
        if (isOpen)
            gearChestsGrid.ShowEach<UIGearChestItem>(
                ConfigManager.shopConfig.GearShop.Chests.Length,
                (item, index) => item.SetChest(index)
            );
    }

    void OnFeatureUnlocked(FeatureType feature)
    {
        // Chests are the only section here that depends on a feature.
        if (feature == FeatureType.Gear)
            InitGearChests();
    }

    void OnRefreshBtnClick()
    {
        // At the limit the player is told why nothing happens. Otherwise a click is dropped only
        // while the list is empty and commands are still pending; with none pending, an empty list
        // may be asked for again, so the page cannot get stuck on it.
        if (data.dailyShop.IsRefreshLimited())
            ToastMessage.Show(Texts.Get("daily_shop_refresh_limited_msg"));
        else if (dailyGroup.Interactable || !CommandDispatcher.HasPendingCommands)
            data.RequestRefreshDailyShop(isNewDay: false);
    }

    void ScrollToStart()
    {
        // During the two chest steps of the tutorial the page starts at the chests instead of the
        // top. The offset is cut by 0.77 - 0.5 = 0.27 of the view, so in a view 1000 long the
        // chests stand 270 lower than OffsetOf alone would place them.
        var showsChests =
            TutorialManager.instance.currentStep is TutStep.Tut_23_ShopGear or TutStep.Tut_24_OpenGearChest;
        shopScroll.JumpTo(
            showsChests
                ? shopScroll.OffsetOf(gearChestsContainer.Rect) - shopScroll.ViewLength * (TutorialChestDepth - 0.5f)
                : 0
        );
    }

    /// <summary>
    /// Without a refresh date the clock shows an empty text.
    /// </summary>
    static string TimeToNewOffers() =>
        data.dailyShop.refreshDate is { } ends ? GUIUtils.FormatTimeSpan(ends.ToDateTime() - GameData.Now) : "";
}
