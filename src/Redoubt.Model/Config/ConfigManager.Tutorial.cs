/*
 * Adds the tutorial table, whose loader has the highest order and so ends the pass.
 */
namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    public static TutorialConfig tutorialConfig => Table<TutorialConfig>("TutorialConfig");

    [RunOnLoadConfig(21)]
    public static void LoadTutorialConfig() => Load<TutorialConfig>("TutorialConfig");
}
