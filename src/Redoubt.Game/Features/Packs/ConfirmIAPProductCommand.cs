/*
 * Sends a purchase to the server for confirmation and announces the rewards of a successful reply,
 * if it has any.
 */
namespace Redoubt.Game.Features.Packs;

/// <param name="receipt">The store's receipt; empty for a deal that is paid with an ad.</param>
public sealed class ConfirmIAPProductCommand(
    string productId,
    string receipt,
    Action<ConfirmIAPProductResponse>? onSettled = null
) : GameCommand<ConfirmIAPProductResponse>
{
    public override string FunctionName => "confirmIAPProduct";

    protected override Dictionary<string, object?> BuildPayload() =>
        new() { ["productId"] = productId, ["receipt"] = receipt };

    protected override void OnSettled(ConfirmIAPProductResponse response)
    {
        if (response is { Succeeded: true, rewards: { } rewards } && !rewards.IsEmpty())
            Profile.NoticeRewards(rewards);
        // Called for failures too, since IAPManager decides from the reply whether to complete the
        // order.
        onSettled?.Invoke(response);
    }
}
