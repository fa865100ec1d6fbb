/*
 * Loads and serves the tables for the campaign, challenges, energy, purchases, patrol,
 * progression, quests and shop. The properties read the current scope's tables on each access, so
 * they follow a change of scope or a reload. Most loaders accept a missing text and leave null
 * behind, which fails only at first use; the two that call Init need their table and end the pass
 * without it.
 */
namespace Redoubt.Model.Config;

public static partial class ConfigManager
{
    public static CampaignConfig CampaignConfig => Table<CampaignConfig>("CampaignConfig");
    public static EnergyConfig energyConfig => Table<EnergyConfig>("EnergyConfig");
    public static ExpChallengeConfig expChallengeCfg => Table<ExpChallengeConfig>("ExpChallengeConfig");
    public static GoldChallengeConfig goldChallengeCfg => Table<GoldChallengeConfig>("GoldChallengeConfig");
    public static IAPConfig iapConfig => Table<IAPConfig>("IAPConfig");
    public static PatrolConfig patrolConfig => Table<PatrolConfig>("PatrolConfig");
    public static ProgressionConfig progressionConfig => Table<ProgressionConfig>("ProgressionConfig");
    /// <summary>
    /// A sign-in day is found by its position in this list, so the order of the entries matters.
    /// </summary>
    public static List<SignInQuestConfig> signInQuestConfig => Table<List<SignInQuestConfig>>("SignInQuestConfig");
    public static ActionQuestConfig dailyQuestConfig => Table<ActionQuestConfig>("DailyQuestConfig");
    public static ActionQuestConfig weeklyQuestConfig => Table<ActionQuestConfig>("WeeklyQuestConfig");
    public static AchievementConfig achievementConfig => Table<AchievementConfig>("AchievementConfig");
    public static ShopConfig shopConfig => Table<ShopConfig>("ShopConfig");

    /// <summary>
    /// The order numbers run on across all parts of ConfigManager, so a new loader should take one
    /// that is not used elsewhere.
    /// </summary>
    [RunOnLoadConfig(2)]
    public static void LoadCampaignConfig() => Load<CampaignConfig>("CampaignConfig");

    [RunOnLoadConfig(3)]
    public static void LoadEnergyConfig() => Load<EnergyConfig>("EnergyConfig");

    [RunOnLoadConfig(4)]
    public static void LoadExpChallengeConfig() => Load<ExpChallengeConfig>("ExpChallengeConfig");

    [RunOnLoadConfig(8)]
    public static void LoadGoldChallengeConfig() => Load<GoldChallengeConfig>("GoldChallengeConfig");

    /// <summary>
    /// Init runs on the fresh table at each load, so a reload prepares it again. LoadRequired turns
    /// a missing table into a ConfigException that names it, where Load would let Init fail on
    /// null.
    /// </summary>
    [RunOnLoadConfig(9)]
    public static void LoadIAPConfig() => LoadRequired<IAPConfig>("IAPConfig").Init();

    [RunOnLoadConfig(10)]
    public static void LoadPatrolConfig() => Load<PatrolConfig>("PatrolConfig");

    /// <summary>
    /// Required for the same reason as the purchases table: Init is called on the result.
    /// </summary>
    [RunOnLoadConfig(12)]
    public static void LoadProgressionConfig() => LoadRequired<ProgressionConfig>("ProgressionConfig").Init();

    /// <summary>
    /// Reads four tables in one step. A missing one is stored as null and the rest still load, but
    /// malformed JSON throws, so the tables after it keep whatever they held before this pass.
    /// </summary>
    [RunOnLoadConfig(14)]
    public static void LoadQuestConfig()
    {
        Load<List<SignInQuestConfig>>("SignInQuestConfig");
        Load<ActionQuestConfig>("DailyQuestConfig");
        Load<ActionQuestConfig>("WeeklyQuestConfig");
        Load<AchievementConfig>("AchievementConfig");
    }

    [RunOnLoadConfig(16)]
    public static void LoadShopConfig() => Load<ShopConfig>("ShopConfig");

    /// <summary>What a mode's battles pay; null for the modes that have no reward table.</summary>
    public static PlayModeRewardConfig? GetPlayModeRewardConfig(BattleMode mode) =>
        mode switch
        {
            BattleMode.Campaign => CampaignConfig,
            BattleMode.ExpChallenge => expChallengeCfg,
            BattleMode.GoldChallenge => goldChallengeCfg,
            _ => null,
        };

    /// <summary>
    /// A rank without an entry gives null, which GetProgressionBaseRank passes on.
    /// </summary>
    public static ProgressionRankConfig? GetProgressionRankConfig(ProgressionRank rank) =>
        progressionConfig.ranks.GetValueOrDefault(rank);

    public static string? GetProgressionBaseRank(ProgressionRank rank) => GetProgressionRankConfig(rank)?.baseRank;

    /// <summary>
    /// Counts days from 0, so index 0 is the first entry; an index below 0 or past the end gives
    /// null.
    /// </summary>
    public static SignInQuestConfig? GetSignInQuestConfig(int dayIdx) => signInQuestConfig.ElementAtOrDefault(dayIdx);

    /// <summary>An achievement past its last level keeps that level's entry.</summary>
    public static QuestTaskConfig? GetQuestTaskConfig(QuestTab tab, QuestTaskType type, int level) =>
        tab switch
        {
            QuestTab.Daily => dailyQuestConfig.GetTaskConfig(type),
            QuestTab.Weekly => weeklyQuestConfig.GetTaskConfig(type),
            QuestTab.Achievement when achievementConfig.tasks.GetValueOrDefault(type) is { Count: > 0 } levels =>
                levels[Math.Min(level, levels.Count - 1)],
            _ => null,
        };
}
