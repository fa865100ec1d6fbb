namespace Redoubt.Game.Battle.Popups;

/// <summary>The place of one thing that comes out of a crate.</summary>
public sealed class AirdropPositionUI : Widget
{
    public const float Size = 190;

    readonly Node place = Kit.Box(Kit.Glow(Theme.Gold.WithAlpha(0.7f), 2 * Size)).Sized(Size);

    public void ShowPerk(SelectPerksEvent pick)
    {
        var icon = Kit.Make<PerkIcon>();
        icon.Show(pick);
        place.With(icon.Fill());
    }

    public void ShowHeroExp(long amount)
    {
        var cell = Kit.Make<UIInventoryItem>();
        cell.Init(ConfigManager.gameCfg.inventoryItems[ResourcesData.HeroExp], amount);
        place.With(cell);
    }

    protected override INodePart Build() => place;
}
