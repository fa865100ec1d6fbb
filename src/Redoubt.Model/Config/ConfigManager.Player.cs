/*
 * Loads and serves the feature locks, player and settings tables. Each loader stores null for a
 * missing text, so the error shows only when a caller uses the table.
 */
namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    /// <summary>The chapter that opens each feature.</summary>
    public static Dictionary<FeatureType, int> lockFeatures => Table<Dictionary<FeatureType, int>>("FeatureConfig");
    public static PlayerConfig playerConfig => Table<PlayerConfig>("PlayerConfig");
    public static SettingsConfig settingsConfig => Table<SettingsConfig>("SettingsConfig");

    /// <summary>
    /// The keys are read from JSON as FeatureType values, so an unknown name fails the load.
    /// </summary>
    [RunOnLoadConfig(6)]
    public static void LoadFeaturesConfig() => Load<Dictionary<FeatureType, int>>("FeatureConfig");

    [RunOnLoadConfig(11)]
    public static void LoadPlayerConfig() => Load<PlayerConfig>("PlayerConfig");

    [RunOnLoadConfig(15)]
    public static void LoadSettingsConfig() => Load<SettingsConfig>("SettingsConfig");
}
