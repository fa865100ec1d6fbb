using Redoubt.Game.Link.SaveFile;

namespace Redoubt.Game.Link;

/// <summary>Holds the profile and its save file. The file is only a cache: it shows the last known state until the server answers.</summary>
[WakeOrder(GameScenes.ProfileWakeOrder)]
public sealed class GameDataManager : Component
{
    public const string FileName = "data.txt";
    const float ReplayMusicSeconds = 330;
    const int FirstUserId = 100_000_000;
    const int UserIdCount = 999_999;

    /// <summary>Loads <see cref="overrideData"/>, a text in the save file's format, in place of the file.</summary>
    public bool useManualData;
    public string? overrideData;

    /// <summary>The profile. It exists from the moment the main scene wakes; see <see cref="HasProfile"/>.</summary>
    public static GameData data
    {
        get => RunModel.Scope.Profile!;
        set => RunModel.Scope.Profile = value;
    }

    public static bool HasProfile => RunModel.Scope.Profile is not null;

    public static string dataFilePath => GameBoot.AccountPath(FileName);

    static FileState State => Run.State<FileState>();

    public static void LoadLocalData(string? overrideData = null)
    {
        if (!HasProfile || GameManager.isRestarting)
            InitGameData(overrideData);
    }

    public static void InitGameData(string? overrideData)
    {
        try
        {
            if (LoadData<GameData>(overrideData) is not { } saved)
                InitNewGameData();
            else if (HasProfile)
            {
                // A restart: what is already listening keeps its records.
                ProfileMerge.InstallAll(data, saved);
                return;
            }
            else
                data = saved;
            data.InitEvents();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public static void InitNewGameData()
    {
        data = new GameData();
        State.IsDeleted = false;
        data.FillEnergy();
        data.settings.userId = FirstUserId + RandomUtils.RandInt(0, UserIdCount);
        data.player.name = $"Player{data.settings.userId}";
    }

    /// <summary>Reads the override, or else the file; null when there is nothing readable.</summary>
    public static T? LoadData<T>(string? overrideStr)
        where T : class
    {
        try
        {
            var text = string.IsNullOrEmpty(overrideStr) ? ReadFile() : overrideStr;
            Log.Info("local data:  " + text);
            return ReadText.DecompressString(text, decrypt: true) is { } json ? GameJson.Read<T>(json) : null;
        }
        catch (Exception failure)
        {
            Log.Error($"[GameDataManager] The save cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Returns the text that was written, or null when nothing was.</summary>
    public static string? SaveGameData() =>
        State.IsDeleted || Run.Current.Options.DataFolder is null ? null : SaveData();

    public static string SerializeData() => ReadText.CompressString(GameJson.Write(data), encrypt: true);

    public static void ClearData()
    {
        InitNewGameData();
        data.InitEvents();
        SaveGameData();
    }

    /// <summary>Deletes the file, and keeps the profile in memory from writing it back.</summary>
    public static void DeleteAll()
    {
        File.Delete(dataFilePath);
        State.IsDeleted = true;
    }

    public static bool HasGameData() => File.Exists(dataFilePath);

    /// <summary>Keeps a numbered copy of the save, then loads the active scene afresh.</summary>
    public static void ReloadScene(int session)
    {
        var folder = Directory.CreateDirectory(DataFolder.PathOf("SavedData"));
        File.WriteAllText(Path.Combine(folder.FullName, $"{session}.txt"), SaveGameData());

        var scene = Stage.Active;
        Stage.Unload(scene);
        Stage.Load(scene.Name);
    }

    /// <summary>Plays a track again every five and a half minutes, without end.</summary>
    public static IEnumerator ReplayMusicDelay(string track)
    {
        while (true)
        {
            yield return Wait.Seconds(ReplayMusicSeconds);
            SoundManager.Instance.PlayUI(track);
        }
    }

    protected override void OnWake()
    {
        if (!HasProfile && ConfigManager.loaded)
            LoadLocalData(useManualData ? overrideData : null);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!HasProfile)
            return;
        Log.Info("application pause " + paused);
        if (paused)
            SaveGameData();
    }

    protected override void OnAppQuit() => OnAppPause(true);

    static string? ReadFile()
    {
        if (!HasGameData())
            return null;
        Log.Info("Load data from file");
        return File.ReadAllText(dataFilePath);
    }

    static string? SaveData()
    {
        try
        {
            var text = SerializeData();
            DataFolder.WriteWhole(dataFilePath, text);
            return text;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    sealed class FileState
    {
        public bool IsDeleted;
    }
}
