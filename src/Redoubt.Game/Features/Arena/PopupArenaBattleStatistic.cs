namespace Redoubt.Game.Features.Arena;

/// <summary>What each hero did in a logged battle; the player's side comes first. Takes the statistics.</summary>
public sealed class PopupArenaBattleStatistic : UIPopupBase
{
    readonly Node teamsGrp = Kit.Column();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var stats = args.FirstOrDefault() as BattleStatsData ?? new() { teamsStats = [] };
        teamsGrp.ShowEach<UIArenaTeamStats>(
            stats.teamsStats.Length,
            (side, i) => side.SetData(stats.teamsStats[i] ?? new(), stats.isWin == (i == 0))
        );
    }

    protected override INodePart Build() => Kit.Dialog("arena_stats_title", teamsGrp);
}
