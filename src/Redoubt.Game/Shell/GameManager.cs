namespace Redoubt.Game.Shell;

/// <summary>The application object: where the player lands, the home screen's clock, battles, shortcuts and the restart.</summary>
[WakeOrder(GameScenes.ApplicationWakeOrder)]
public sealed partial class GameManager : Component
{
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

    protected override void OnWake() => Live<GameManager>.Instance = Stage.Keep(this);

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

        StartRoutine(CoLand());
        iap.Init(ConfigManager.iapConfig.packs.Values);
    }

    protected override void OnUpdate()
    {
        if (UI.activeScreen is HomeScreen)
            Profile.UpdateHomeTimers();
    }

    protected override void OnDestroy()
    {
        Profile?.OnStarterPackOffered -= WaitForShowStarterPack;
        Profile?.OnChapterPackOffered -= WaitForShowChapterPack;
        CommandDispatcher.OnReplyLost -= OnReplyLost;
    }

    static bool IsFirstBattleDue() => TutorialManager.instance.CheckNeedShowStep(TutStep.Tut_01_Summon_Trailhunter);

    IEnumerator CoLand()
    {
        // An account whose save was lost looks like a newcomer's until the server has answered.
        var isSaveLost = Profile.heroes.Count == 0 && BackendAuth.Current.UserId is not null;
        var deadline = Time.RealNow + Exchange.TimeLimitSeconds;
        while (isSaveLost && BackendFunctionsClient.firstInit && IsFirstBattleDue() && Time.RealNow < deadline)
            yield return null;

        if (IsFirstBattleDue())
            LoadBattle(BattleMode.Campaign, 1);
        else
            UI.SetScreen(nameof(HomeScreen));
    }

    static void OnReplyLost() => ToastMessage.Show(Texts.Get("server_unreachable_msg"));

    sealed class Flags
    {
        public bool IsLoadingScene;
        public bool IsRestarting;
    }
}
