namespace Redoubt.Game.Shell;

/// <summary>Loads the battle tables alone, for a scene that runs without the rest of the game.</summary>
[WakeOrder(GameScenes.TablesWakeOrder)]
public sealed class ConfigReader : Component
{
    public static void ReadAllConfig() => ConfigManager.ReadBattleConfig();

    /// <summary>Merges a CSV file of the folder "Config" into the texts, when there is one of that name.</summary>
    public static void ResourceLoadLocalization(string fileName)
    {
        var file = Path.Combine("Config", Path.GetFileName(fileName) + ".csv");
        if (Content.Has(file))
            Texts.Merge(Content.PathOf(file));
    }

    protected override void OnWake() => ReadAllConfig();
}
