namespace Redoubt.Game.Battle.Loading;

/// <summary>Reports the loading or unloading of a battle scene: it begins, gives its share done, and ends.</summary>
public readonly record struct SceneLoadEvent(float progress, string sceneName = "")
{
    public const float Begin = -1;
    public const float End = 999;
}
