namespace Redoubt.Game.Shell.Home;

/// <summary>The hub: one page at a time between the resource bars and the tabs.</summary>
public sealed partial class HomeScreen : UIScreenBase
{
    public const string LandingPage = nameof(FeatureType.Campaign);

    const float StartPopupsDelay = 0.88f;
    const float MusicFadeSeconds = 1.2f;
    const int MusicDelayFrames = 2;

    /// <summary>The main scene's scenery for each page that has any.</summary>
    readonly Dictionary<string, Node> worldObjs = [];
    GameData? listenedTo;

    /// <summary>Null until it has been the active screen once.</summary>
    public static HomeScreen instance => Live<HomeScreen>.Instance!;

    public string? page { get; private set; }

    /// <summary>Input is held back for a moment after the start, until the start popups are up.</summary>
    public bool IsMasked => mask.ActiveSelf;

    static GameData Profile => GameDataManager.data;
    static UIManager UI => UIManager.instance;

    public override void OnActive()
    {
        base.OnActive();
        SetPage(LandingPage);
        this.DoActionFrame(() => SoundManager.Instance.PlayMusic("BGM_Home", MusicFadeSeconds), MusicDelayFrames);
        Live<HomeScreen>.Instance = this;
    }

    public override void OnDeactive()
    {
        base.OnDeactive();
        SetEnableWorldObj(null, false);

        // Hiding the screen ends the routine that would have lifted the mask.
        ShowMask(false);
    }

    /// <summary>Shows a page, locked or not.</summary>
    public void SetPage(string page)
    {
        SetEnableWorldObj(this.page, false);
        this.page = page;
        foreach (var other in pagesContainer.Children.Where(child => child.Name != page))
            other.SetActive(false);
        pagesContainer.Find(page)?.SetActive(true);
        tabs.ForEach(tab => tab.SetHighlight(tab.Node.Name == page));
        SetEnableWorldObj(page, true);
    }

    /// <summary>Shows a page unless its feature is locked.</summary>
    public void OnTryToGoPage(string name, bool manual = false)
    {
        if (name == page)
            return;
        if (Enum.TryParse<FeatureType>(name, out var feature) && !Profile.IsFeatureUnlocked(feature))
        {
            tabs.Find(tab => tab.Node.Name == name)?.Shake();
            ToastMessage.Show(GUIUtils.GetFeatureLockedMessage(feature));
            return;
        }

        SetPage(name);
        if (manual && name == nameof(FeatureType.Shop))
            AnalyticsManager.LogEvent("shop_open", "level", Profile.Level);
    }

    public void OnPageBtnClick(Node btn) => OnTryToGoPage(btn.Name, manual: true);

    public T? GetPage<T>()
        where T : UIHomePageBase =>
        pagesContainer.Children.Select(child => child.Get<T>()).FirstOrDefault(found => found is not null);

    public void CheckShowPopupsWhenStart()
    {
        ShowMask(false);
        if (TutorialManager.instance.hasActiveStep)
            return;
        if (
            Profile.quest?.signInQuest.HasNoti() == true
            && Profile.IsFeatureUnlocked(FeatureType.Quest)
            && !UI.IsOpen<PopupQuest>()
        )
            UI.CreatePopup<PopupQuest>();
        if (NoticeRules.IsStarterPackOnOffer(Profile))
            GameManager.Instance.WaitForShowStarterPack();
    }

    public void ShowMask(bool isShow) => mask.SetActive(isShow);

    /// <summary>For developers; no control leads here.</summary>
    public void OnClearBtnClick() => GameDataManager.ClearData();

    protected override void OnStart()
    {
        try
        {
            ShowMask(true);
            listenedTo = Profile;
            listenedTo.resources.OnResourceLacked += OnResourceLacked;
            listenedTo.OnRewardsClaimed += OnRewardsClaimed;
            tabs.ForEach(tab => AddPage(tab.Node.Name));
            SetPage(LandingPage);
            ShowStartUpStep();
            AnalyticsManager.LogEvent("loading_success");
            this.DoAction(CheckShowPopupsWhenStart, StartPopupsDelay);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            ShowMask(false);
        }
    }

    protected override void OnDestroy()
    {
        listenedTo?.resources.OnResourceLacked -= OnResourceLacked;
        listenedTo?.OnRewardsClaimed -= OnRewardsClaimed;
    }

    static void OnRewardsClaimed(RewardsData rewards) => PopupClaimRewards.Create(rewards);

    /// <summary>One step at most: each blocks every control but its own, so a second would keep the first from ending.</summary>
    static void ShowStartUpStep()
    {
        var tutorial = TutorialManager.instance;
        var isFirstOfRun = tutorial.currentStep == TutStep.NONE;
        if (tutorial.ShowStep(TutStep.Tut_07_TalentPage) || !isFirstOfRun)
            return;
        foreach (
            var step in (TutStep[])
                [
                    TutStep.Tut_15_CampaignStartBattle,
                    TutStep.Tut_16_SummonPage,
                    TutStep.Tut_19_SquadPage,
                    TutStep.Tut_23_ShopGear,
                ]
        )
        {
            if (tutorial.ShowStep(step))
                return;
        }
    }

    /// <summary>Every page wakes now, so that its badges and icons hear of what happens while it is hidden.</summary>
    void AddPage(string name)
    {
        Templates.Spawn(name, pagesContainer);
        if (Stage.Find(GameScenes.Main)?.Root.Find($"{GameScenes.Main}/{name}") is { } scenery)
            worldObjs.Add(name, scenery.Inactive());
    }

    /// <summary>No name means every page.</summary>
    void SetEnableWorldObj(string? name, bool enable)
    {
        foreach (var (owner, scenery) in worldObjs)
        {
            if (string.IsNullOrEmpty(name) || owner == name)
                scenery.SetActive(enable);
        }
    }
}
