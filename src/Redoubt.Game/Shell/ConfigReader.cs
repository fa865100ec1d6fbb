namespace Redoubt.Game.Shell;

/// <summary>Loads the battle tables alone, for a scene that runs without the rest of the game.</summary>
[WakeOrder(GameScenes.TablesWakeOrder)]
public sealed class ConfigReader : Component
{
    public static void ReadAllConfig() => ConfigManager.ReadBattleConfig();

    protected override void OnWake() => ReadAllConfig();
}
