/*
 * Asks the player to confirm a purchase. OnCreate fills the popup from its arguments and clears
 * OnConfirm, so the caller has to assign the callback after opening it. A click on the buy button
 * runs the callback and closes the popup, unless no purchases are left.
 */
namespace Redoubt.Game.Features.Shop;

/// <summary>Opened with the price, what it buys (a bundle or a reward map) and, optionally, the purchases left.</summary>
public sealed class PopupConfirmPurchase : UIPopupBase
{
    const int Unlimited = -1;

    public Action? OnConfirm;

    readonly UIStageRewards rewardsContainer = Kit.RewardGrid(columns: 3, cellSize: 220, named: true);
    readonly Label purchaseLeftText = Kit.Label();
    UIResourceCostBtn buyBtn = null!;
    bool isLimited;

    /// <summary>Says how many uses are left today; a negative number hides the line.</summary>
    public static void ShowLeft(Label line, string key, int left)
    {
        // Zero still shows the line, coloured as not enough; only negative numbers hide it.
        line.Node.SetActive(left >= 0);
        line.Text = Texts.Format(key, left, GUIUtils.GetEnoughResColorCode(left != 0));
    }

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        // A popup that is created again must not run the callback of an earlier purchase.
        OnConfirm = null;
        // The first two arguments must be present, though they may be null. The third may be left
        // out; anything but an int there counts as Unlimited.
        SetCost((IReadOnlyDictionary<string, long>?)args[0]);
        SetRewards(
            args[1] is IReadOnlyDictionary<string, long> map ? RewardsData.FromDictionary(map) : args[1] as RewardsData
        );
        SetPurchaseLeft(args.ElementAtOrDefault(2) as int? ?? Unlimited);
    }

    public void SetCost(IReadOnlyDictionary<string, long>? price) => buyBtn.SetCost(price);

    public void SetRewards(RewardsData? rewards) => rewardsContainer.SetRewards(rewards);

    public void SetPurchaseLeft(int left)
    {
        // Only exactly 0 blocks the purchase, so Unlimited, being -1, passes and hides the line.
        isLimited = left == 0;
        ShowLeft(purchaseLeftText, "daily_shop_item_purchase_left", left);
        buyBtn.UpdateStatusWithGrayscale(!isLimited);
    }

    protected override INodePart Build() =>
        Kit.Dialog(
            "confirm_purchase_title",
            Kit.Inset(Kit.Glow(Theme.Gold.WithAlpha(0.3f), 380), rewardsContainer),
            purchaseLeftText,
            buyBtn = Kit.CostButton("btn_buy", Tone.Confirm, OnConfirmBtnClick)
        );

    void OnConfirmBtnClick()
    {
        // The grey button alone does not explain itself, so a click at the limit answers with a
        // toast and leaves the popup open.
        if (isLimited)
        {
            ToastMessage.Show(Texts.Get("daily_shop_limited_mgs"));
            return;
        }

        OnConfirm?.Invoke();
        Dismiss();
    }
}
