/*
 * Lists one period's deals in a scrolling column: Init fills it with a row for each pack, and Show
 * then plays the rows' entrances.
 */
namespace Redoubt.Game.Features.Packs;

/// <summary>The deals of one period.</summary>
public sealed class UIDiscountShopPanel : Widget
{
    const float EntranceOverlap = 1.8f;

    readonly Node packItems = Kit.Column().Gap(16);

    public void Init(List<IAPPackConfig> packs, Sprite? background) =>
        packItems.ShowEach<UIDiscountShopPack>(packs.Count, (item, index) => item.Init(packs[index], background));

    public void Show()
    {
        // The index staggers the rows.
        foreach (var (index, item) in packItems.Children.Index())
            item.PlayEntrance(index, EntranceOverlap);
    }

    protected override INodePart Build() => Kit.Scroll(packItems);
}
