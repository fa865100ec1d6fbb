namespace Redoubt.Game.Features.Arena;

/// <summary>The player's latest attacks and defences. Reopened, it asks only for what is newer than it holds.</summary>
public sealed class PopupArenaBattleLogs : UIPopupBase
{
    readonly UIScrollViewController usersScrollView = Kit.ScrollList<ArenaBattleLogItem>(0, 172);
    readonly Node empty = Kit.Column(Kit.Icon("arena_scroll", 200), Kit.Note("arena_logs_empty")).Dock(Anchor.Center);
    List<ArenaBattleLogData> crLogs = [];
    DateTime? lastTime;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        GameDataManager.data.RequestNewArenaLogs(lastTime, OnLogs);
    }

    /// <summary>The same list, read straight from the documents.</summary>
    internal async Task UpdateLog() =>
        OnLogs(await ArenaDocumentStore.GetArenaBattleLogs(lastTime, ConfigManager.pvpConfig.logsLimit));

    protected override INodePart Build() =>
        Kit.Page("arena_logs_title", Kit.Inset(usersScrollView.Grow(), empty.Inactive()).Padded(18).Grow());

    void OnLogs(List<ArenaBattleLogData> newest)
    {
        // A quick reopening asks twice for the same logs.
        crLogs = [.. newest.Concat(crLogs).DistinctBy(log => log.battleId).Take(ConfigManager.pvpConfig.logsLimit)];
        if (newest.Count > 0)
            lastTime = newest[0].battleTime;

        empty.SetActive(crLogs.Count == 0);
        usersScrollView.SetListData(crLogs, true, true);
    }
}
