/*
 * Lists the configured items of which the player holds more than none. Fill redraws the whole grid
 * when the popup is created and after each resource or inventory change until it is dismissed.
 * Tapping a cell opens PopupInventoryUse or a tooltip, depending on the item's showUse.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Inventory;

/// <summary>Every item that the player holds, the usable ones first.</summary>
public sealed class PopupInventory : UIPopupBase
{
    readonly GridLayout itemsGrid = Kit.Grid(columns: 4, 180, 180).Padded(24);
    readonly Label emptyTxt = Kit.Label("inventory_empty").Tinted(Theme.Quiet).Fill();

    public static void OnInventoryItemClick(UIInventoryItem item)
    {
        var code = item.cfg.codeName;
        if (item.cfg.showUse)
            UIManager.instance.CreatePopup<PopupInventoryUse>(item.cfg, item.itemQuantity);
        else
            UITooltip.Show(item.Rect, GUIUtils.GetResouceName(code), GUIUtils.GetResouceDesc(code));
        // The item stops being new whichever of the two was opened.
        data.inventory.RemoveNewItem(code);
    }

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Fill();
        data.resources.OnResourceChanged += OnResourceChanged;
        data.inventory.OnDataChanged += Fill;
    }

    public override void OnDismiss()
    {
        // Undoes the subscriptions of OnCreate; otherwise the data would go on calling Fill on a
        // dismissed popup.
        data.resources.OnResourceChanged -= OnResourceChanged;
        data.inventory.OnDataChanged -= Fill;
        // Fill reads this flag, so the use badges stay off for as long as it is set.
        if (data.HasUseableInventoryItem())
            data.inventory.SetHideUseNotice(true);
    }

    protected override INodePart Build() =>
        Kit.Dialog("inventory_title", Kit.Box(Kit.Scroll(itemsGrid).Fill(6), emptyTxt).On(Skin.Inset).Tall(1150));

    void OnResourceChanged(string res, long change, object? source) => Fill();

    void Fill()
    {
        // False sorts before true, so items with an afkRes come first. Ordinal order by code name
        // then keeps the cells in the same places in any language.
        var held = ConfigManager
            .gameCfg.inventoryItems.Values.Where(item => data.resources.Get(item.codeName) > 0)
            .OrderBy(item => item.afkRes is null)
            .ThenBy(item => item.codeName, StringComparer.Ordinal)
            .ToList();
        emptyTxt.Node.SetActive(held.Count == 0);
        itemsGrid.ShowEach<UIInventoryItem>(
            held.Count,
            (cell, i) =>
            {
                var code = held[i].codeName;
                cell.Init(
                    held[i],
                    data.resources.Get(code),
                    held[i].showUse && !data.inventory.hideUseNotice,
                    data.inventory.IsNewItem(code)
                );
                // A cell may already have its button from an earlier Fill. The old action still
                // fits, since it reads the cell's current cfg when tapped.
                if (cell.Node.Get<Button>() is null)
                    cell.Tappable(() => OnInventoryItemClick(cell));
            }
        );
    }
}
