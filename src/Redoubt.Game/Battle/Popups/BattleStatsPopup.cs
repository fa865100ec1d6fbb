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
        statPanel.SetData((TeamBattleStatsData)args[0]!, isWin: true);
        AnalyticsManager.LogEvent("view_battle_stats", "chapter", GameDataManager.data.Level);
    }

    protected override INodePart Build() => Kit.Dialog("battle_stats_title", statPanel);
}
