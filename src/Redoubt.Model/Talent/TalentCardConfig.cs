/*
 * Describes one talent card; its stats at a level come from entry level - 1 of each array, clamped
 * to the ends.
 */
namespace Redoubt.Model.Talent;

public sealed class TalentCardConfig
{
    public Dictionary<string, float[]> Stats = [];
    public Rarity rarity;
    public string? requireCard;

    public BattleUnitStats GetStats(int level) => UnitStatHelper.GetFromConfig(Stats, level, 0);
}
