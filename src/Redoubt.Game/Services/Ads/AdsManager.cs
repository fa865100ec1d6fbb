/*
 * Shows rewarded ads and turns a watched one into a server request, a callback or both. OnStart
 * calls Init, which checks the application key and, on success, creates and loads a RewardedAd for
 * each configured offer. ShowRewarded stores the type, placement and callbacks in fields, and the
 * ad's events later read them back. Closing an ad, or failing to display it, clears the callbacks
 * and loads the same type again.
 */
namespace Redoubt.Game.Services.Ads;

/// <summary>Keeps one rewarded ad loaded for each offer. It grants nothing itself: a reward is a request to the server.</summary>
public sealed class AdsManager : Component
{
    readonly Dictionary<RewardedAdsType, RewardedAd> _rewardedAds = [];
    /// <summary>
    /// Both flags are false before Init and after a failed one, so only then does Init do any work.
    /// </summary>
    bool _isInitialized;
    bool _isInitializing;
    /// <summary>
    /// This and the fields below describe a single showing, whatever its type, because the handlers
    /// for every ad share them. ShowRewarded sets them together.
    /// </summary>
    RewardedAdsType _currentShowingType;
    string currentPlacement = "";
    bool grantsByType;
    Action? _onRewarded;
    Action? _onRewardedClosed;
    Action<string>? _onRewardedFailed;

    /// <summary>It exists from the moment the main scene wakes.</summary>
    public static AdsManager Instance => Live<AdsManager>.Instance!;

    static string APP_KEY => GameBoot.Options.Build.adsAppKey;
    static Dictionary<RewardedAdsType, string> AdUnits => GameBoot.Options.Build.adUnits;
    static GameData Profile => GameDataManager.data;

    public void Init()
    {
        if (_isInitialized || _isInitializing)
            Log.Info(
                _isInitialized ? "[AdsManager] Already initialized." : "[AdsManager] Initialization is under way."
            );
        else if (string.IsNullOrEmpty(APP_KEY))
            Log.Warning("[AdsManager] APP_KEY is empty for current platform.");
        else
        {
            // Set before the outcome is scheduled, so that a second Init in the meantime only
            // logs. OnInitSuccess and OnInitFailed both clear it.
            _isInitializing = true;
            Log.Info("[AdsManager] Initializing.");
            this.DoActionFrame(RewardedAd.AcceptsAppKey(APP_KEY) ? OnInitSuccess : OnInitFailed);
        }
    }

    public RewardedAd? GetRewardedAd(RewardedAdsType type) => _rewardedAds.GetValueOrDefault(type);

    public bool IsRewardedReady(RewardedAdsType type) => GetRewardedAd(type) is { IsReady: true };

    public void LoadRewarded(RewardedAdsType type)
    {
        if (!_isInitialized)
            Log.Warning("[AdsManager] Not initialized.");
        else if (GetRewardedAd(type) is not { } ad)
            Log.Warning($"[AdsManager] Rewarded Ad not found: {type}");
        else if (ad.IsReady)
            Log.Info($"[AdsManager] Rewarded already ready: {type}");
        else
        {
            Log.Info($"[AdsManager] Loading Rewarded: {type}");
            ad.Load();
        }
    }

    /// <param name="grantsByType">False borrows the type's ad for a reward that <paramref name="onReward"/> sees to alone.</param>
    public void ShowRewarded(
        RewardedAdsType type,
        string placement,
        Action? onReward = null,
        Action? onClosed = null,
        Action<string>? onFailed = null,
        bool grantsByType = true
    )
    {
        // NONE stands for no offer and never gets an ad, so it is refused before any lookup. The
        // caller hears of it through onFailed alone.
        if (type == RewardedAdsType.NONE)
        {
            onFailed?.Invoke("Invalid RewardedAdsType.");
            return;
        }

        var ad = GetRewardedAd(type);
        // The pattern also matches a null ad. A refused call returns before the shared fields are
        // touched, so the callbacks of an ad already on screen stay in place.
        if (ad is not { IsReady: true })
        {
            // Initialization is tested first because the dictionary is empty until then, and every
            // type would otherwise be reported as not found.
            var problem =
                !_isInitialized ? "Not initialized."
                : ad is null ? $"Rewarded Ad not found: {type}"
                : $"Rewarded Ad is not ready: {type}";
            Log.Warning("[AdsManager] " + problem);
            onFailed?.Invoke(problem);
            // An ad that exists but is not ready starts loading here, so a later try can succeed.
            // This call has failed all the same and is not resumed.
            ad?.Load();
            return;
        }

        (_currentShowingType, currentPlacement, this.grantsByType) = (type, placement, grantsByType);
        (_onRewarded, _onRewardedClosed, _onRewardedFailed) = (onReward, onClosed, onFailed);
        Log.Info($"[AdsManager] Showing Rewarded: {type}");
        Report("ad_reward_request");
        // Show raises DisplayFailed, or else Displayed and ImpressionDataReady, before it returns.
        // The shared fields must therefore be set by now, as those handlers read them.
        ad.Show();
    }

    protected override void OnWake()
    {
        // The first manager to wake is kept, and a later one destroys its own node.
        if (Live<AdsManager>.Instance is null)
            Live<AdsManager>.Instance = Stage.Keep(this);
        else
            Node.Destroy();
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        // Destroy also drops the ad's event handlers, so a load that finishes afterwards calls
        // nothing here.
        foreach (var ad in _rewardedAds.Values)
            ad.Destroy();
        _rewardedAds.Clear();
    }

    /// <summary>
    /// Maps each offer to its server request. NONE has no case and requests nothing. The three
    /// discount deals go through RequestDeal as product confirmations: DiscountShopWeekly, for
    /// example, confirms "discountshopweekly0".
    /// </summary>
    static void RequestGrant(RewardedAdsType type)
    {
        switch (type)
        {
            case RewardedAdsType.Summon:
                Profile.RequestSummonHero("", 1, isAds: true);
                break;
            case RewardedAdsType.ShopGem:
                Profile.RequestWatchAdsDailyShop();
                break;
            case RewardedAdsType.Energy:
                Profile.RequestBuyResourcesByAds(ResourcesData.Energy);
                break;
            case RewardedAdsType.ArenaTicket:
                Profile.RequestBuyResourcesByAds(ResourcesData.ArenaTicket);
                break;
            case RewardedAdsType.GearChest:
                Profile.RequestOpenGearChest(0, "", 1, isAds: true);
                break;
            case RewardedAdsType.DiscountShopDaily:
                RequestDeal("discountshopdaily0");
                break;
            case RewardedAdsType.DiscountShopWeekly:
                RequestDeal("discountshopweekly0");
                break;
            case RewardedAdsType.DiscountShopMonthly:
                RequestDeal("discountshopmonthly0");
                break;
        }
    }

    static void RequestDeal(string productId) =>
        CommandDispatcher.Run(new ConfirmIAPProductCommand(productId, "", null));

    void OnInitSuccess()
    {
        Log.Info("[AdsManager] Initialized.");
        (_isInitialized, _isInitializing) = (true, false);
        foreach (var (type, adUnitId) in AdUnits.Where(unit => unit.Key != RewardedAdsType.NONE))
        {
            // A type without an ad unit gets no entry, so showing it later fails with "Rewarded Ad
            // not found".
            if (string.IsNullOrEmpty(adUnitId))
                Log.Warning($"[AdsManager] Empty Ad Unit ID: {type}");
            else
                CreateRewarded(type, adUnitId);
        }
    }

    void OnInitFailed()
    {
        // With both flags cleared, Init can be called again, though the same malformed key will
        // fail the same way.
        Log.Error("[AdsManager] Initialization failed: the application key is malformed.");
        (_isInitialized, _isInitializing) = (false, false);
    }

    void CreateRewarded(RewardedAdsType type, string adUnitId)
    {
        Log.Info($"[AdsManager] Create Rewarded: {type}");
        var ad = _rewardedAds[type] = new(adUnitId);
        ad.Loaded += () => Log.Info($"[AdsManager] Rewarded Loaded\n{type}");
        ad.LoadFailed += error => Log.Warning($"[AdsManager] Rewarded Load Failed\n{error}");
        ad.InfoChanged += () => Log.Info($"[AdsManager] Rewarded Info Changed\n{type}");
        ad.Clicked += () => Log.Info($"[AdsManager] Rewarded Clicked: {_currentShowingType}");
        ad.Displayed += () => Log.Info($"[AdsManager] Rewarded Displayed: {_currentShowingType}");
        ad.DisplayFailed += OnDisplayFailed;
        ad.ImpressionDataReady += () => Report("ad_impression");
        ad.Rewarded += OnRewarded;
        ad.Closed += OnClosed;
        // Loading starts last, once every handler is attached, so that none of the ad's events is
        // missed.
        ad.Load();
    }

    /// <summary>
    /// Runs before OnClosed, since the ad raises Rewarded and then Closed. An ad that is left early
    /// raises only Closed, so nothing is granted.
    /// </summary>
    void OnRewarded()
    {
        Log.Info($"[AdsManager] USER REWARDED\nType: {_currentShowingType}\nReward: {currentPlacement}");
        if (grantsByType)
            RequestGrant(_currentShowingType);

        // The callback is cleared before it is called, so a repeated Rewarded event cannot run it
        // twice.
        var action = _onRewarded;
        _onRewarded = null;
        action?.Invoke();
        Report("ad_reward_show_success");
    }

    void OnDisplayFailed(string error)
    {
        Log.Error($"[AdsManager] Rewarded Display Failed\nType: {_currentShowingType}\nError: {error}");
        // The callback is copied first because EndShowing clears the fields. It runs last so that
        // it may call ShowRewarded itself without having the new callbacks wiped. OnClosed keeps
        // the same order.
        var action = _onRewardedFailed;
        EndShowing();
        action?.Invoke(error);
    }

    void OnClosed()
    {
        Log.Info($"[AdsManager] Rewarded Closed: {_currentShowingType}");
        var action = _onRewardedClosed;
        EndShowing();
        action?.Invoke();
    }

    void EndShowing()
    {
        (_onRewarded, _onRewardedClosed, _onRewardedFailed) = (null, null, null);
        // Showing an ad uses up its readiness, so the next one is fetched at once. If that load
        // fails it is only logged, and the next LoadRewarded or refused ShowRewarded tries again.
        LoadRewarded(_currentShowingType);
    }

    /// <summary>
    /// The chapter is read even when the event is then dropped, so the profile must be loaded
    /// before any ad is shown.
    /// </summary>
    void Report(string name) =>
        AnalyticsManager.LogEvent(name, "placement", currentPlacement, "chapter", Profile.campaign.currentChapter);
}
