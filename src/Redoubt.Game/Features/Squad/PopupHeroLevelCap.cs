namespace Redoubt.Game.Features.Squad;

/// <summary>Explains a level-up that the stars forbid. Argument: the row that sets the present cap.</summary>
public sealed class PopupHeroLevelCap : UIPopupBase
{
    readonly Node itemsContainer = Kit.Column().Gap(16);

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        var rows = ConfigManager.heroUpgradeConfig.CapLevelByStar.FindAll(row => row.star != 0);
        itemsContainer.ShowEach<UIHeroLevelCapItem>(rows.Count, (item, i) => item.Init(rows[i], rows[i] == args[0]));
    }

    protected override INodePart Build() =>
        Kit.Dialog("hero_level_cap_title", Kit.Label("hero_level_cap_hint"), itemsContainer);
}
