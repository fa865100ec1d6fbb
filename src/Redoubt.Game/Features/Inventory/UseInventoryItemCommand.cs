/*
 * Uses an item in the profile and announces its rewards before the server answers.
 */
namespace Redoubt.Game.Features.Inventory;

public sealed class UseInventoryItemCommand(string itemName, long amount) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "useInventoryItem";

    public override bool Predict()
    {
        if (Profile.TryUseInventoryItem(itemName, amount) is not { } rewards)
            return false;

        Profile.NoticeRewards(rewards);
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["item"] = itemName, ["amount"] = amount };

    /// <summary>
    /// The rewards were already announced in Predict, so a rejection closes the claim popup if one
    /// is open.
    /// </summary>
    protected override void OnRejected() => UIManager.instance.GetActivedPopup<PopupClaimRewards>()?.Dismiss();
}
