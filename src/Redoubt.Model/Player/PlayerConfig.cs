namespace Redoubt.Model.Player;

public sealed class PlayerConfig
{
    /// <summary>Experience from each level to the next; the number of entries is the level cap.</summary>
    public long[] Exp = [];

    /// <summary>The weight of each talent stat in the talent power.</summary>
    public Dictionary<string, double> BattleStatPoints = [];

    public int GetLevelMax() => Exp.Length;

    public long GetExpRequire(int level) => ConfigBase.GetParamValueByLevel(Exp, level, 0);

    // PENDING(BattleUnitStats): CalculateBattlePoint(stats) and CaculateTalentPower(stats) belong here
}
