/*
 * Fills a two-column grid with the gear stats of one squad position. Init remembers the position
 * and reads its stats; while the panel is enabled, a gear slot change at that same position runs
 * Init again.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Gear;

/// <summary>What all the gear of a squad position adds up to, before talents.</summary>
public sealed class UIGearFullStatsPanel : Widget
{
    static readonly IReadOnlyList<string> StatNames =
    [
        "HP",
        "CritRate",
        "DMG",
        "CritDMG",
        "AtkSpd",
        "EXP",
        "Spd",
        "CooldownSpd",
    ];

    /// <summary>
    /// Built in the order of StatNames, because Init pairs names and rows by their place in the two
    /// lists.
    /// </summary>
    readonly List<UIHeroStatsItem> statsItemsList = [.. StatNames.Select(name => UIHeroStatsItem.Untitled(name))];
    /// <summary>
    /// Stays -1 until Init, so that a change at position 0 or above is ignored before then.
    /// </summary>
    int squadIndex = -1;

    public void Init(int squadIdx)
    {
        squadIndex = squadIdx;
        var stats = data.GetSquadGearSlotData(squadIdx).GetGearStats();
        foreach (var (name, item) in StatNames.Zip(statsItemsList))
            item.Init(
                Texts.Format("GearStats_" + name, GUIUtils.GetGearStatValue(name, UnitStatHelper.GetStat(stats, name)))
            );
    }

    protected override INodePart Build() => Kit.Panel(Kit.Grid(columns: 2).Gap(8).With([.. statsItemsList]));

    protected override void OnEnable() => data.OnGearSlotChanged += OnGearSlotChanged;

    protected override void OnDisable() => data.OnGearSlotChanged -= OnGearSlotChanged;

    void OnGearSlotChanged(int squadIdx, GearSlotType slotType)
    {
        if (squadIdx == squadIndex)
            Init(squadIdx);
    }
}
