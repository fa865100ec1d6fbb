/*
 * Runs scene loads and unloads as routines and reports them on the bus as SceneLoadEvent. A load
 * raises the loading flag and publishes Begin, waits for the curtain, loads while giving progress,
 * then publishes End and lowers the flag. UnloadAllScenes publishes the same pair but leaves the
 * flag alone. Loaded scenes are kept by key in Loads, where UnloadScene looks them up; that method
 * works at once and publishes nothing.
 */
namespace Redoubt.Game.Battle.Loading;

/// <summary>Loads battle scenes on top of the main scene, and unloads them, behind the curtain.</summary>
public static class SceneLoader
{
    /// <summary>The real seconds that the curtain gets to come in before the screen changes.</summary>
    public const float fadeDuration = 0.15f;

    const float SettleSeconds = 0.5f;
    const float UnloadPause = 0.1f;

    public static bool loading => State.Loading;

    static Loads State => Run.State<Loads>();

    /// <summary>Ignored while another load is running. After a failure <paramref name="onLoaded"/> is not called.</summary>
    public static void LoadScene(
        string sceneKey,
        Component runner,
        Action<float>? onProgress = null,
        Action? onLoaded = null,
        Action? onFaded = null
    )
    {
        if (loading)
            return;

        // The flag goes up before the routine starts, so a second call in the same frame is turned
        // away.
        State.Loading = true;
        Bus.Publish(new SceneLoadEvent(SceneLoadEvent.Begin));
        runner.StartRoutine(LoadSceneAsync(sceneKey, onProgress, onLoaded, onFaded));
    }

    public static void UnloadScene(string sceneKey)
    {
        if (!State._loadedScenes.Remove(sceneKey, out var scene))
        {
            Log.Warning($"Scene '{sceneKey}' is not loaded.");
            return;
        }

        Stage.Unload(scene);
        Log.Info($"Scene '{sceneKey}' unloaded.");
    }

    public static void UnloadAllScenes(Action? callback = null)
    {
        // With nothing loaded the callback runs inside this very call, with no curtain and no
        // events.
        if (State._loadedScenes.Count == 0)
            callback?.Invoke();
        else
            SceneLoaderRunner.Instance.StartRoutine(UnloadAllScenesRoutine(callback));
    }

    static IEnumerator LoadSceneAsync(string sceneKey, Action<float>? onProgress, Action? onLoaded, Action? onFaded)
    {
        // A scene already held skips the fade, the preload and onLoaded, yet still reaches End:
        // Begin is already out, and SceneLoaderListener counts one against the other.
        if (State._loadedScenes.ContainsKey(sceneKey))
            Log.Info($"Scene '{sceneKey}' already loaded or loading.");
        else
        {
            yield return Wait.RealSeconds(fadeDuration);
            Guarded(onFaded);
            Guarded(PreloadHelper.PreloadFormation);

            var load = Stage.LoadAsync(sceneKey);
            while (!load.IsDone)
            {
                onProgress?.Invoke(load.Progress);
                Bus.Publish(new SceneLoadEvent(load.Progress));
                yield return null;
            }

            if (load.Scene is { } scene)
            {
                // Recorded before onLoaded runs, so that the callback can already unload the scene
                // by its key.
                State._loadedScenes[sceneKey] = scene;
                Guarded(onLoaded);
            }
            else
                Log.Error("Failed to load scene: " + sceneKey);
        }

        yield return Wait.RealSeconds(SettleSeconds);
        Bus.Publish(new SceneLoadEvent(SceneLoadEvent.End));
        State.Loading = false;
    }

    static IEnumerator UnloadAllScenesRoutine(Action? callback)
    {
        Bus.Publish(new SceneLoadEvent(SceneLoadEvent.Begin));
        yield return Wait.RealSeconds(UnloadPause);

        // Tweens stop before the nodes they may be driving are unloaded, and the pools are emptied
        // after the scenes.
        Tweens.KillAll();
        foreach (var scene in State._loadedScenes.Values)
            Stage.Unload(scene);
        State._loadedScenes.Clear();
        LoadHelper.UnloadAllPrefabs();
        yield return null;

        Guarded(callback);
        yield return Wait.RealSeconds(UnloadPause);
        Bus.Publish(new SceneLoadEvent(SceneLoadEvent.End));
    }

    /// <summary>A caller's failure must not leave the curtain up for good.</summary>
    static void Guarded(Action? step)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    sealed class Loads
    {
        public readonly Dictionary<string, Scene> _loadedScenes = [];
        public bool Loading;
    }
}
