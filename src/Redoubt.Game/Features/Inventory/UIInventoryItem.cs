/*
 * Draws an inventory item with its rarity frame, icon and quantity, plus an optional badge and
 * "new" tag. It keeps the config and quantity of the last Init, which PopupInventory reads when
 * the cell is tapped.
 */
namespace Redoubt.Game.Features.Inventory;

public sealed class UIInventoryItem : Widget
{
    readonly Image itemFrame = Kit.Picture().Fill();
    readonly Image itemIcon = Kit.Picture().Fill(26, 16, 26, 36);
    readonly Label itemQuantityTxt = Kit.Caption().OfSize(32).Pin(Anchor.BottomRight, -16, 12);
    readonly Node notiIcon = Kit.Badge().Node;
    readonly Node newTagObj = Kit.Tag(Kit.Caption("squad_new")).Pin(Anchor.TopLeft, -8, 14);

    public InventoryItemConfig cfg { get; private set; } = null!;
    public long itemQuantity { get; private set; }

    /// <summary>
    /// The defaults leave both marks off, as PopupInventoryUse needs.
    /// </summary>
    public void Init(InventoryItemConfig item, long quantity, bool showNoti = false, bool isNew = false)
    {
        (cfg, itemQuantity) = (item, quantity);
        Node.Name = item.codeName;
        itemFrame.Show("frame_", item.rarity);
        // The icon is looked up in lower case whatever the code name's own case: "AbC" gives
        // "item_abc".
        itemIcon.Show("item_" + item.codeName.ToLowerInvariant());
        itemQuantityTxt.Text = "x" + GUIUtils.FormatMoney(quantity);
        notiIcon.SetActive(showNoti);
        newTagObj.SetActive(isNew);
    }

    protected override INodePart Build() =>
        Kit.Box(itemFrame, itemIcon, itemQuantityTxt, notiIcon, newTagObj).Sized(180);
}
