/*
 * Lists a hero's computed stats in a dialog, one row for each stat name, and fills the rows as the
 * popup is created.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>Arguments: the hero's code, its <see cref="UnitStats"/> and its <see cref="WeaponStats"/>.</summary>
public sealed class PopupHeroFullStats : UIPopupBase
{
    readonly Node statsItemsList = Kit.Inset().Gap(8).Padded(44, 28);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var stats = UnitStatHelper.GetHeroStats((string)args[0]!, (UnitStats)args[1]!, (WeaponStats)args[2]!);
        // Rows are filled by index, which a key collection does not offer, hence the list.
        var names = UnitStatHelper.GetAllStats(stats).Keys.ToList();
        statsItemsList.ShowEach<UIHeroStatsItem>(names.Count, (item, i) => item.InitHero(names[i], stats));
    }

    protected override INodePart Build() => Kit.Dialog("hero_full_stats", statsItemsList);
}
