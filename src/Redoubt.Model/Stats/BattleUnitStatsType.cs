/*
 * Names the stat in a change event; NONE means several changed at once.
 */
namespace Redoubt.Model.Stats;

public enum BattleUnitStatsType
{
    NONE,
    HP,
    Dodge,
    DMG,
    Range,
    SeeRange,
    AtkSpd,
    Spd,
    CritDMG,
    TurnRateOnAtk,
    DmgReceiveMul,
    PickupRange,
    DmgRadius,
    RangeDMGReduce,
    Shield,
    CritRate,
}
