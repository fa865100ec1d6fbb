namespace Redoubt.Model.Battle;

/// <summary>The figures of every hero of both teams. Whatever is not a hero is not counted.</summary>
public sealed class BattleStatsData
{
    public bool isWin;

    /// <summary>Indexed by team - 1; an entry is null until one of that team's heroes is counted.</summary>
    public TeamBattleStatsData?[] teamsStats = new TeamBattleStatsData?[2];
    public object? battleTime;

    public void AddAtk(int team, string heroName, long value)
    {
        if (Counts(team, heroName))
            GetHeroStats(team, heroName).atk += value;
    }

    public void AddDef(int team, string heroName, long value)
    {
        if (Counts(team, heroName))
            GetHeroStats(team, heroName).def += value;
    }

    public void AddHeal(int team, string heroName, long value)
    {
        if (Counts(team, heroName))
            GetHeroStats(team, heroName).heal += value;
    }

    public HeroBattleStatsData GetHeroStats(int team, string heroName)
    {
        var heroes = (teamsStats[team - 1] ??= new()).heroes;
        if (!heroes.TryGetValue(heroName, out var row))
            heroes[heroName] = row = new();
        return row;
    }

    static bool Counts(int team, string name) => team is 1 or 2 && name.StartsWith("H_", StringComparison.Ordinal);
}
