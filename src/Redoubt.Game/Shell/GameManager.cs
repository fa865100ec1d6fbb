namespace Redoubt.Game.Shell;

/// <summary>The application object: where the player lands, the home screen's clock, battles, shortcuts and the restart.</summary>
[WakeOrder(GameScenes.ApplicationWakeOrder)]
public sealed partial class GameManager : Component
{
    const int FirstChapter = 1;

    public readonly IAPManager iap = new();

    /// <summary>The mode of the battle launched last.</summary>
    public BattleMode playingMode;

    /// <summary>It exists from the moment the main scene wakes.</summary>
    public static GameManager Instance => Live<GameManager>.Instance!;

    /// <summary>From a battle's launch until it has started.</summary>
    public static bool isLoadingScene
    {
        get => Run.State<Flags>().IsLoadingScene;
        set => Run.State<Flags>().IsLoadingScene = value;
    }

    public static bool isRestarting
    {
        get => Run.State<Flags>().IsRestarting;
        set => Run.State<Flags>().IsRestarting = value;
    }

    static GameData Profile => GameDataManager.data;
    static UIManager UI => UIManager.instance;

    public static string GetAppVersionInfo() => typeof(GameManager).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Saves, takes every scene down and starts again from the splash screen.</summary>
    public void RestartGame()
    {
        if (isLoadingScene)
            return;
        GameDataManager.SaveGameData();
        isRestarting = true;
        Tweens.KillAll();
        Node.Destroy();
        AnalyticsManager.instance?.Node.Destroy();
        foreach (var scene in Stage.Scenes.ToList())
            Stage.Unload(scene);
        Stage.Load(GameScenes.Restart);
    }

    protected override void OnWake()
    {
        Live<GameManager>.Instance = Stage.Keep(this);

        // Before the sign-in, which is the first to read the kept requests.
        KeptRequests.OnNotKept += OnResultNotKept;
        KeptRequests.OnSetAside += OnKeptResultSetAside;
    }

    protected override void OnStart()
    {
        Enabled = GameDataManager.HasProfile;
        if (!Enabled)
            return;

        AnalyticsManager.LogEvent("loading_success");
        Profile.OnLoginSuccess();
        Profile.battle = new BattleData();
        Profile.OnStarterPackOffered += WaitForShowStarterPack;
        Profile.OnChapterPackOffered += WaitForShowChapterPack;
        CommandDispatcher.OnReplyLost += OnReplyLost;
        BackendFunctionsClient.OnKeptRequestAnswered += OnKeptRequestAnswered;

        curtain = Node.Parent?.GetInChildren<SceneLoaderListener>();
        StartRoutine(CoLand());
        iap.Init(ConfigManager.iapConfig.packs.Values);
    }

    protected override void OnUpdate()
    {
        NoteActing();
        if (UI.activeScreen is HomeScreen)
            Profile.UpdateHomeTimers();
    }

    protected override void OnDestroy()
    {
        Profile?.OnStarterPackOffered -= WaitForShowStarterPack;
        Profile?.OnChapterPackOffered -= WaitForShowChapterPack;
        CommandDispatcher.OnReplyLost -= OnReplyLost;
        BackendFunctionsClient.OnKeptRequestAnswered -= OnKeptRequestAnswered;
        KeptRequests.OnNotKept -= OnResultNotKept;
        KeptRequests.OnSetAside -= OnKeptResultSetAside;
    }

    static bool IsFirstBattleDue() => TutorialManager.instance.CheckNeedShowStep(TutStep.Tut_01_Summon_Trailhunter);

    /// <summary>The backend opens an account's first battle itself, once; its first campaign result, won or lost, uses it up.</summary>
    static bool IsFirstBattleFree() => Profile.campaign.playCount == 0;

    IEnumerator CoLand()
    {
        // Whether the first battle is still free is the server's word: a saved copy may be lost, or older than the last result.
        var isKnownAccount = BackendAuth.Current.UserId is not null;
        var deadline = Time.RealNow + Exchange.TimeLimitSeconds;
        while (isKnownAccount && BackendFunctionsClient.firstInit && IsFirstBattleDue() && Time.RealNow < deadline)
            yield return null;

        // A first battle whose result waits on the device was fought: begun again, it would be paid twice or refused.
        if (!IsFirstBattleDue() || KeptRequests.Of(BackendAuth.Current.UserId).Count > 0)
            UI.SetScreen(nameof(HomeScreen));
        else if (IsFirstBattleFree())
            LoadBattle(BattleMode.Campaign, FirstChapter);
        // A lost first battle is fought again as any chapter is, or its result would be refused; without the energy, home.
        else if (!Profile.RequestPlayCampaign(() => LoadBattle(BattleMode.Campaign, FirstChapter)))
            UI.SetScreen(nameof(HomeScreen));
    }

    static void OnReplyLost() => ToastMessage.Show(Texts.Get("server_unreachable_msg"));

    /// <summary>
    /// Only a success used to say anything, so a result refused long after its battle vanished without a word. A result
    /// that was paid, resent after its stored reply was pruned, is answered as counted and told as paid.
    /// </summary>
    static void OnKeptRequestAnswered(KeptRequest kept, SubmitBattleResultResponse reply)
    {
        // Still open, the battle's own popup shows what the answer brought, and the home screen need not say it again.
        if (WaitingResultPopup(kept) is { } popup)
        {
            popup.Settle(reply);
            if (KeptRequests.Of(BackendAuth.Current.UserId).Count == 0)
                HomeScreen.Withdraw(Texts.Get("battle_result_kept_msg"));
            return;
        }

        // Not yet shown, the kept message would stand beside the paid Gold in the header for no purpose.
        if (reply.Succeeded && KeptRequests.Of(BackendAuth.Current.UserId).Count == 0)
            HomeScreen.Withdraw(Texts.Get("battle_result_kept_msg"));
        HomeScreen.Notify(
            reply.Succeeded
                ? KeptResultNotice.For(kept, reply)
                : Texts.Format("battle_result_kept_refused_msg", BattleManager.RefusalReason(reply))
        );
        // The talent lesson waits for the first battle to count, which a win kept through an outage does only now.
        if (UI.activeScreen is HomeScreen)
            TutorialManager.instance.ShowStep(TutStep.Tut_07_TalentPage);
    }

    static ResultPopup? WaitingResultPopup(KeptRequest kept) =>
        new ResultPopup?[] { UI.GetActivedPopup<VictoryPopup>(), UI.GetActivedPopup<DefeatPopup>() }.FirstOrDefault(
            popup => popup?.IsWaitingFor(kept) == true
        );

    static void OnResultNotKept() => HomeScreen.Notify(Texts.Get("battle_result_not_kept_msg"));

    static void OnKeptResultSetAside() => HomeScreen.Notify(Texts.Get("battle_result_set_aside_msg"));

    sealed class Flags
    {
        public bool IsLoadingScene;
        public bool IsRestarting;
        public PlayState Play;
        public double AskedAt;
        public double ActedAt = double.NegativeInfinity;
    }
}
