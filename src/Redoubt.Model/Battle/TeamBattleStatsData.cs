namespace Redoubt.Model.Battle;

/// <summary>One team's figures. The totals are the team's best, which fill a bar to its end.</summary>
public sealed class TeamBattleStatsData
{
    public string? avatar;
    public string? name;
    public Dictionary<string, HeroBattleStatsData> heroes = [];

    public long TotalAtk => Best(hero => hero.atk);
    public long TotalDef => Best(hero => hero.def);
    public long TotalHeal => Best(hero => hero.heal);

    long Best(Func<HeroBattleStatsData, long> figure) => heroes.Values.Select(figure).DefaultIfEmpty().Max();
}
