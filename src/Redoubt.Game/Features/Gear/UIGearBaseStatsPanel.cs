namespace Redoubt.Game.Features.Gear;

/// <summary>The stat lines of one piece of gear or one talent, in the order of its table.</summary>
public sealed class UIGearBaseStatsPanel : Widget
{
    readonly Node statsItemsList = Kit.Column().Gap(4);

    /// <summary>Each stat at a slot level, and what the next level would make of it.</summary>
    public void Init(GearData gearData, int gearLvl)
    {
        var names = gearData.Config.Stats[gearData.rarity].Keys.ToList();
        statsItemsList.ShowEach<UIHeroStatsItem>(
            names.Count,
            (row, i) => row.InitGear(names[i], Value(names[i], gearLvl), Value(names[i], gearLvl + 1))
        );

        string Value(string name, int level) =>
            GUIUtils.GetGearStatValue(
                name,
                UnitStatHelper.GetStat(gearData.Config.GetStats(gearData.rarity, level, gearData.rating), name)
            );
    }

    public void Init(BattleUnitStats stats, string? statsColor) => InitTalent(stats, statsColor);

    public void InitTalent(BattleUnitStats? stats, string? statsColor)
    {
        var bonuses = UnitStatHelper.GetAllStats(stats ?? new()).ToList();
        statsItemsList.ShowEach<UIHeroStatsItem>(
            bonuses.Count,
            (row, i) =>
                row.InitTalent(
                    bonuses[i].Key,
                    "+" + GUIUtils.GetGearStatValue(bonuses[i].Key, bonuses[i].Value),
                    statsColor
                )
        );
    }

    protected override INodePart Build() => statsItemsList;
}
