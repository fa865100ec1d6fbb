namespace Redoubt.Model.Player;

public sealed class PlayerConfig
{
    /// <summary>Experience from each level to the next; the number of entries is the level cap.</summary>
    public long[] Exp = [];

    /// <summary>The weight of each talent stat in the talent power.</summary>
    public Dictionary<string, double> BattleStatPoints = [];

    public int GetLevelMax() => Exp.Length;

    public long GetExpRequire(int level) => ConfigBase.GetParamValueByLevel(Exp, level, 0);

    /// <summary>One hero's battle point: toughness times damage per second, with a little for reach and speed.</summary>
    public double CalculateBattlePoint(BattleUnitStats stats)
    {
        var damage = stats.DMG + stats.DMG * (stats.CritRate / 100 * stats.CritDMG / 100);
        var reach = MathF.Pow(stats.Range + stats.Spd, 0.25f);
        return stats.HP * damage * stats.AtkSpd * reach / 1000;
    }

    /// <summary>The factor by which the talent tree raises the squad's battle point.</summary>
    public double CaculateTalentPower(BattleUnitStats stats) =>
        UnitStatHelper.GetAllStats(stats).Sum(stat => stat.Value * BattleStatPoints.GetValueOrDefault(stat.Key)) / 100
        + 1;
}
