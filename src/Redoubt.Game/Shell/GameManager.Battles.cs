namespace Redoubt.Game.Shell;

public sealed partial class GameManager
{
    const float MusicFadeSeconds = 1.2f;

    /// <summary>A play unanswered for this long since Start is said to wait for a slow server.</summary>
    const float SlowPlaySeconds = 3;

    /// <param name="onEndBattle">Told 1 for a win, -1 for a loss and 0 for a retreat.</param>
    public void LoadBattle(BattleMode mode, int mapIdx, Action? onLoadFinish = null, Action<int>? onEndBattle = null)
    {
        if (isLoadingScene)
            return;
        Profile.trialHeroName = "";
        GameDataManager.SaveGameData();
        StartRoutine(
            CoLaunch(
                mode,
                mapIdx,
                BattleLaunch.Of(mode, mapIdx, Profile.campaign.currentChapter),
                onLoadFinish,
                onEndBattle
            )
        );
    }

    public void LoadTrialBattle(string heroName, Action? onLoadFinish = null, Action<int>? onEndBattle = null)
    {
        if (isLoadingScene)
            return;
        Profile.trialHeroName = heroName;
        StartRoutine(
            CoLaunch(
                BattleMode.Trial,
                0,
                BattleLaunch.OfTrial(Profile.campaign.currentChapter),
                onLoadFinish,
                onEndBattle
            )
        );
        AnalyticsManager.LogEvent("play_trial", "hero", heroName, "chapter", Profile.Level);
    }

    /// <summary>Drains the colour from the home screen, from a battle's launch until it is cleared away.</summary>
    public void SetCameraGrayScale(bool isGray) => HomeScreen.instance?.Rect.Grey = isGray;

    /// <summary>
    /// Runs the command that pays for a battle. The battle that it launches does not begin before the backend has opened
    /// it: a result of a battle that it never opened would be refused.
    /// </summary>
    public static bool RunPlay(IGameCommand play)
    {
        var flags = Run.State<Flags>();
        (flags.Play, flags.AskedAt) = (PlayState.Asked, Time.RealNow);
        var accepted = CommandDispatcher.RunWatched(
            play,
            reply =>
                flags.Play = reply switch
                {
                    { Succeeded: true } => PlayState.Opened,
                    null or { IsLost: true } => PlayState.Lost,
                    _ => PlayState.Refused,
                }
        );
        if (!accepted)
            flags.Play = PlayState.None;
        return accepted;
    }

    IEnumerator CoLaunch(
        BattleMode mode,
        int mapIdx,
        BattleLaunch launch,
        Action? onLoadFinish,
        Action<int>? onEndBattle
    )
    {
        (isLoadingScene, playingMode) = (true, mode);
        SetCameraGrayScale(true);
        var flags = Run.State<Flags>();
        MapConfig? waitingMap = null;

        if (ConfigManager.GetMapConfig(launch.Map) is { } map)
        {
            if (mode == BattleMode.GoldChallenge)
                map.battleMechanic = BattleMechanic.Extraction;
            while (SceneLoader.loading)
                yield return null;
            BattleManager.mapCfg = map;
            SceneLoader.LoadScene(
                launch.Scene,
                this,
                onFaded: () => ShowBattleScreen(map),
                onLoaded: () => OnLoaded(map)
            );
            while (isLoadingScene && waitingMap is null && SceneLoader.loading)
                yield return null;
        }
        else
            Log.Error($"[GameManager] There is no map {launch.Map}.");

        if (waitingMap is not null)
        {
            yield return CoAwaitPlay(flags);
            if (flags.Play is PlayState.Opened)
                StartBattle(waitingMap);
            else
                AbandonLaunch(flags.Play is PlayState.Refused ? "battle_play_refused_msg" : "battle_play_lost_msg");
            flags.Play = PlayState.None;
        }
        else if (isLoadingScene)
            AbandonLaunch("battle_load_fail_msg");

        void ShowBattleScreen(MapConfig map) =>
            ((BattleScreen)UI.SetScreen(nameof(BattleScreen))!).OnStartBattle(mode, launch.Title, map);

        void OnLoaded(MapConfig map)
        {
            if (flags.Play is PlayState.None or PlayState.Opened)
            {
                flags.Play = PlayState.None;
                StartBattle(map);
            }
            else
                waitingMap = map;
        }

        void StartBattle(MapConfig map)
        {
            SoundManager.Instance.PlayMusic(launch.Music, MusicFadeSeconds);
            BattleManager.Instance!.StartBattle(mode, map, mapIdx, onEndBattle);
            isLoadingScene = false;
            onLoadFinish?.Invoke();
        }
    }

    /// <summary>
    /// The loading popup covers the wait, which is long only while the line is bad, and says so once the backend has
    /// been slow to answer; not before, so that a quick answer never flashes it.
    /// </summary>
    static IEnumerator CoAwaitPlay(Flags flags)
    {
        if (flags.Play is not PlayState.Asked)
            yield break;
        PopupLoading.Show(null, autoHide: false);
        yield return Wait.Until(() =>
            flags.Play is not PlayState.Asked || Time.RealNow - flags.AskedAt >= SlowPlaySeconds
        );
        if (flags.Play is PlayState.Asked)
            PopupLoading.SaySlow("play_waiting_lbl");
        yield return Wait.While(() => flags.Play is PlayState.Asked);
        PopupLoading.Fadeout();
    }

    /// <summary>The battle never started: back to the home screen, which is shown anew so that its start button is free again.</summary>
    void AbandonLaunch(string why)
    {
        isLoadingScene = false;
        SetCameraGrayScale(false);
        SceneLoader.UnloadAllScenes(() =>
        {
            UI.SetScreen(null);
            UI.SetScreen(nameof(HomeScreen));
            ToastMessage.Show(Texts.Get(why));
        });
    }

    enum PlayState
    {
        None,
        Asked,
        Opened,
        Refused,
        Lost,
    }
}
