/*
 * Shows a chart button while the first team has heroes in its statistics, and opens them on a
 * click. Visibility is worked out in OnEnable, so heroes added later do not reveal the button by
 * themselves.
 */
namespace Redoubt.Game.Battle.Popups;

/// <summary>The button that opens the battle's statistics. It hides while there are none.</summary>
public sealed class StatisticHandleClick : Widget
{
    Button btnBattleStats = null!;

    public static bool HasStatistics => Team is { heroes.Count: > 0 };
    /// <summary>
    /// Null without a battle; with one, teamsStats must have an entry at 0.
    /// </summary>
    static TeamBattleStatsData? Team => GameDataManager.data.battle?.battleStats.teamsStats[0];

    public void OnClick_BattleStats()
    {
        if (Team is not { } team)
            return;

        BattleStatsPopup.Create(team);
        AnalyticsManager.LogEvent("click_battle_stats");
    }

    protected override INodePart Build() =>
        btnBattleStats = Kit.IconButton("arena_chart", Tone.Second, OnClick_BattleStats, Theme.ButtonHeight)
            .Named("Statistics");

    protected override void OnEnable() => btnBattleStats.Node.SetActive(HasStatistics);
}
