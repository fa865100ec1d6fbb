/*
 * Adds the arena table; a missing text leaves it null without ending the pass.
 */
namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    public static PvPConfig pvpConfig => Table<PvPConfig>("pvpArena");

    [RunOnLoadConfig(13)]
    public static void LoadPvPConfig() => Load<PvPConfig>("pvpArena");
}
