/*
 * Lets the player choose how much of an item to use and previews the rewards. The slider holds the
 * chosen quantity; the buttons change it, and its callback runs ShowQuantity to update the text,
 * the confirm button and the rewards. Confirming sends the request and closes the popup.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Inventory;

/// <summary>Uses some of an item. Arguments: its <see cref="InventoryItemConfig"/> and the quantity held.</summary>
public sealed class PopupInventoryUse : UIPopupBase
{
    readonly UIInventoryItem inventoryItem = Kit.Make<UIInventoryItem>();
    readonly UIStageRewards rewardsList = Kit.RewardGrid(columns: 4);
    readonly Label itemNameTxt = Kit.Heading().Aligned(Align.Start);
    readonly Label itemDescTxt = Kit.Note().Aligned(Align.Start);
    readonly Label convertTxt = Kit.Heading();
    /// <summary>
    /// Assigned in Build, which must have run before Init uses the slider and the button.
    /// </summary>
    Slider convertSlider = null!;
    Button confirmBtn = null!;
    InventoryItemConfig itemConfig = null!;

    /// <summary>
    /// The slider is set to whole numbers, so the cast cuts nothing off.
    /// </summary>
    long Quantity => (long)convertSlider.Value;

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // The quantity must arrive as a long; a boxed int would fail this cast.
        Init((InventoryItemConfig)args[0]!, (long)args[1]!);
    }

    public void Init(InventoryItemConfig item, long quantity)
    {
        itemConfig = item;
        itemNameTxt.Text = GUIUtils.GetResouceName(item.codeName);
        itemDescTxt.Text = GUIUtils.GetResouceDesc(item.codeName);
        inventoryItem.Init(item, quantity);
        // The range comes first, so that 1 is set against this item's limits and not the last
        // one's.
        convertSlider.SetRange(0, quantity);
        convertSlider.SetSilently(1);

        // The slider may have stood at 1 for the last item too, and would then say nothing.
        ShowQuantity();
    }

    /// <summary>
    /// Set through the slider, so that its callback does the redrawing. The minus and plus buttons
    /// may ask for one step beyond the range, which is left to the slider.
    /// </summary>
    public void SetConvertQuantity(long quantity) => convertSlider.Value = quantity;

    protected override INodePart Build()
    {
        convertSlider = Kit.Slider(_ => ShowQuantity());
        convertSlider.WholeNumbers = true;
        return Kit.Dialog(
            "inventory_use_title",
            Kit.Row(inventoryItem, Kit.Column(itemNameTxt, itemDescTxt).Gap(8).Grow()).Gap(32),
            rewardsList,
            convertTxt,
            Kit.Row(
                Kit.IconButton("kit_minus", Tone.Second, () => SetConvertQuantity(Quantity - 1), 96).Named("minusBtn"),
                Kit.Row(convertSlider.Grow()).Padded(24, 0).Grow(),
                Kit.IconButton("kit_plus", Tone.Second, () => SetConvertQuantity(Quantity + 1), 96).Named("plusBtn"),
                Kit.Button("inventory_max", Tone.Second, () => SetConvertQuantity((long)convertSlider.Max))
                    .Small(130)
                    .Named("maxBtn")
            ),
            Kit.Row(
                Kit.Button("btn_cancel", Tone.Quiet, Dismiss),
                confirmBtn = Kit.Button("inventory_use", Tone.Confirm, OnConfirm).Named("confirmBtn")
            )
        );
    }

    void ShowQuantity()
    {
        convertTxt.Text = $"{GUIUtils.FormatMoney(Quantity)}/{GUIUtils.FormatMoney((long)convertSlider.Max)}";
        // The range starts at 0, where there is nothing to use.
        confirmBtn.Interactable = Quantity > 0;
        rewardsList.SetRewards(itemConfig.GetAFKRewards(data.Level, Quantity));
    }

    void OnConfirm()
    {
        // The quantity is read before the popup closes, and it closes whatever the request
        // returns.
        data.RequestUseInventoryItem(itemConfig.codeName, Quantity);
        Dismiss();
    }
}
