namespace Redoubt.Game.Shell;

/// <summary>The splash screen: fills its bar and turns its tips while the tables and the main scene load.</summary>
public sealed partial class LoadingUI : Component
{
    const int MainSceneIndex = 1;
    const int numLoadingTips = 7;
    const float tipShowTime = 1.5f;
    const float FirstTipDelay = 0.35f;
    const float BarEnd = 0.97f;
    const float LongestPause = 5;
    const float LingerSeconds = 0.1f;
    const float TrackingPromptDelay = 0.5f;

    /// <summary>Holds the bar until the main scene starts loading or, with <see cref="inited"/>, for five seconds at most.</summary>
    public bool paused;
    public bool inited;

    readonly float loadingTime = GameBoot.Options.LoadingSeconds;
    float dTime = FirstTipDelay;
    int loadingTxtIndex;
    SceneLoad? loadSceneOp;
    bool finished;
    bool waitingVersion;
    bool waitingPlayer;
    float pausedTime;
    float fill;

    public static IEnumerator CheckShowTrackingPrompt(Action? onComplete)
    {
        yield return Wait.Seconds(TrackingPromptDelay);
        onComplete?.Invoke();
    }

    /// <summary>Offers to fetch the tables again. A failed fetch does not call it: the shipped ones will do.</summary>
    public static void OnFetchDataFailed()
    {
        var (title, message) = (Texts.Get("popup_network_fail_title"), Texts.Get("popup_network_fail_msg"));
        UIManager.instance.CreatePopup<PopupConfirm>(title, message, false).OnConfirm = () =>
            RemoteConfigManager.instance?.FetchDataAsync();
    }

    protected override void OnStart()
    {
        RemoteConfigManager.instance!.OnFetchDataSuccess += OnFetchDataDone;
        RemoteConfigManager.instance.Init();
        ShowFill();
        Time.Scale = 1;
        if (GameBoot.Options.AccountProblem is { } problem)
            AskAboutAccount(problem);
    }

    protected override void OnUpdate()
    {
        if (finished || waitingVersion)
            return;
        if (!paused && !waitingPlayer)
            AdvanceBar();
        else if (inited)
            paused = (pausedTime += Time.Delta) < LongestPause;
        TurnTips();
    }

    protected override void OnDestroy() => RemoteConfigManager.instance?.OnFetchDataSuccess -= OnFetchDataDone;

    /// <summary>
    /// Holds the bar until the player chooses: a new account, with the old files moved aside, or to quit and keep them
    /// as they are. Closing the popup any other way quits too.
    /// </summary>
    void AskAboutAccount(AccountFileProblem problem)
    {
        waitingPlayer = true;
        var message = Texts.Format(
            $"popup_account_{problem.Fault.ToString().ToLowerInvariant()}_msg",
            problem.FileName,
            DataFolder.PathOf("").TrimEnd(Path.DirectorySeparatorChar)
        );
        var popup = UIManager.instance.CreatePopup<PopupConfirm>(Texts.Get("popup_account_title"), message);
        popup.OnConfirm = StartAnew;
        popup.OnDissmisFinish = () =>
        {
            if (waitingPlayer)
                Run.Quit();
        };
    }

    void StartAnew()
    {
        Log.Warning("[LoadingUI] The player chose a new account; the old files are moved aside.");
        GameBoot.Options.StartAnew?.Invoke();
        BackendAuth.Current.SignOut();
        waitingPlayer = false;
    }

    void AdvanceBar()
    {
        pausedTime = 0;
        fill = Math.Min(fill + Time.Delta / loadingTime, BarEnd);
        ShowFill();
        finished = fill == BarEnd;
        if (finished)
            OnLoadingFinished();
    }

    void TurnTips()
    {
        if ((dTime -= Time.Delta) > 0)
            return;
        dTime = tipShowTime;
        loadingTxtIndex = (loadingTxtIndex + Rng.Range(1, numLoadingTips)) % numLoadingTips;
        loadingText.Text = Texts.Get($"loading_tip_{loadingTxtIndex}");
    }

    void OnFetchDataDone()
    {
        ConfigManager.LoadAllConfigs(failure =>
        {
            waitingVersion = true;
            ConfigLoader.ReportFailure(failure);
        });
        if (!waitingVersion)
            LoadNextScene();
    }

    SceneLoad LoadNextScene()
    {
        paused = false;
        if (loadSceneOp is null)
        {
            loadSceneOp = Stage.LoadAsync(MainSceneIndex);
            loadSceneOp.AllowActivation = false;
        }
        return loadSceneOp;
    }

    void OnLoadingFinished()
    {
        canvas.SortingOrder = CoveringOrder;
        LoadNextScene().AllowActivation = true;
        StartRoutine(UnloadScene());
        AnalyticsManager.LogEvent("loading_finished");
    }

    IEnumerator UnloadScene()
    {
        yield return loadSceneOp;
        yield return Wait.Seconds(LingerSeconds);
        var scene = GameManager.isRestarting ? GameScenes.Restart : GameScenes.Splash;
        GameManager.isRestarting = false;
        Stage.Unload(scene);
    }
}
