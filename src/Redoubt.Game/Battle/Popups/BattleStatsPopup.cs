namespace Redoubt.Game.Battle.Popups;

/// <summary>What each of the player's heroes has dealt, taken and been healed in this battle.</summary>
public sealed class BattleStatsPopup : UIPopupBase
{
    readonly UIArenaTeamStats statPanel = Kit.Make<UIArenaTeamStats>();

    public static BattleStatsPopup? instance => UIManager.instance.GetActivedPopup<BattleStatsPopup>();

    public static void Create(TeamBattleStatsData data) => UIManager.instance.CreatePopup<BattleStatsPopup>(data);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // Marked as the winning side whatever happened, the panel said "Victory" over an arena defeat.
        statPanel.SetData((TeamBattleStatsData)args[0]!, isWin: IsWon(GameDataManager.data.battle));
        AnalyticsManager.LogEvent("view_battle_stats", "chapter", GameDataManager.data.Level);
    }

    /// <summary>An arena match is won or lost as a whole, not by its last round.</summary>
    static bool IsWon(BattleData? battle) => battle?.pvp is { } match ? match.IsWin() : battle?.isWin ?? false;

    protected override INodePart Build() => Kit.Dialog("battle_stats_title", statPanel);
}
