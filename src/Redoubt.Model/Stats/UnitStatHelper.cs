using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;

namespace Redoubt.Model.Stats;

/// <summary>Reads and writes a <see cref="BattleUnitStats"/> by the names that tables and screens use.</summary>
public static class UnitStatHelper
{
    static readonly ImmutableArray<FieldInfo> statsFields = [.. typeof(BattleUnitStats).GetFields()];

    /// <summary>The stats that are not zero, in field order.</summary>
    public static Dictionary<string, double> GetAllStats(BattleUnitStats stats) =>
        statsFields
            .Select(stat => (stat.Name, Value: GetValue(stats, stat.Name)))
            .Where(stat => stat.Value != 0)
            .ToDictionary();

    /// <summary>The stat in its field's own type; the integer 0 for an unknown name.</summary>
    public static object GetStat(BattleUnitStats? stats, string name) =>
        stats is null ? 0 : Field(name)?.GetValue(stats) ?? 0;

    public static double GetValue(BattleUnitStats? stats, string name) =>
        Convert.ToDouble(GetStat(stats, name), CultureInfo.InvariantCulture);

    /// <summary>A whole-number stat takes the nearest value, halves going to the even one.</summary>
    public static void SetStat(BattleUnitStats stats, string name, double value)
    {
        if (Field(name) is { } stat)
            stat.SetValue(stats, Convert.ChangeType(value, stat.FieldType, CultureInfo.InvariantCulture));
    }

    /// <param name="deltaValue">Percent added to every stat.</param>
    public static BattleUnitStats GetFromConfig(Dictionary<string, float[]> table, int level, float deltaValue)
    {
        var stats = new BattleUnitStats();
        foreach (var (name, values) in table)
        {
            var value = values[Math.Clamp(level - 1, 0, values.Length - 1)];
            SetStat(stats, name, value + value * deltaValue / 100);
        }
        return stats;
    }

    /// <summary>A hero's numbers as the screens show them: its damage is rated by what a whole attack deals.</summary>
    public static BattleUnitStats GetHeroStats(string heroName, UnitStats unitStats, WeaponStats weaponStats) =>
        new()
        {
            DMG = weaponStats.damage * (ConfigHelper.GetUnitConfig(heroName)?.dps ?? 0),
            HP = unitStats.hp,
            Spd = unitStats.moveSpeed,
            CritDMG = weaponStats.critDamage,
            CritRate = weaponStats.critChance,
            AtkSpd = weaponStats.rof,
            Range = weaponStats.range,
            EXP = unitStats.expPlus,
            CooldownSpd = unitStats.cooldownSkill,
        };

    static FieldInfo? Field(string name) => typeof(BattleUnitStats).GetField(name);
}
