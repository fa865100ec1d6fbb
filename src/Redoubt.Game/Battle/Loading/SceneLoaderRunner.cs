namespace Redoubt.Game.Battle.Loading;

/// <summary>Carries the unloading, which must outlive the scenes that it unloads.</summary>
public sealed class SceneLoaderRunner : Component
{
    public static SceneLoaderRunner Instance =>
        Live<SceneLoaderRunner>.Instance ??= Stage.Keep(new Node("[SceneLoaderRunner]")).Add<SceneLoaderRunner>();
}
