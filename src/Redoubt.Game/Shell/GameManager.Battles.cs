namespace Redoubt.Game.Shell;

public sealed partial class GameManager
{
    const float MusicFadeSeconds = 1.2f;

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
                onLoaded: () => StartBattle(map)
            );
            while (isLoadingScene && SceneLoader.loading)
                yield return null;
        }
        else
            Log.Error($"[GameManager] There is no map {launch.Map}.");

        if (isLoadingScene)
            AbandonLaunch();

        void ShowBattleScreen(MapConfig map) =>
            ((BattleScreen)UI.SetScreen(nameof(BattleScreen))!).OnStartBattle(mode, launch.Title, map);

        void StartBattle(MapConfig map)
        {
            SoundManager.Instance.PlayMusic(launch.Music, MusicFadeSeconds);
            BattleManager.Instance!.StartBattle(mode, map, mapIdx, onEndBattle);
            isLoadingScene = false;
            onLoadFinish?.Invoke();
        }
    }

    /// <summary>The battle never started: back to the home screen, which is shown anew so that its start button is free again.</summary>
    void AbandonLaunch()
    {
        isLoadingScene = false;
        SetCameraGrayScale(false);
        SceneLoader.UnloadAllScenes(() =>
        {
            UI.SetScreen(null);
            UI.SetScreen(nameof(HomeScreen));
            ToastMessage.Show(Texts.Get("battle_load_fail_msg"));
        });
    }
}
