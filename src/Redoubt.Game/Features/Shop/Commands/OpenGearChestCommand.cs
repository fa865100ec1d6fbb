/*
 * Opens a gear chest one or more times. Payment and number of openings are settled at
 * construction, and the prediction only pays. The gear itself comes with the reply, so OnSettled
 * is what adds it to the profile.
 */
namespace Redoubt.Game.Features.Shop.Commands;

/// <param name="res">What pays for the openings; none for a free one.</param>
public sealed class OpenGearChestCommand(int index, string? res, int count, bool isAds)
    : PurchaseCommand<OpenGearChestResponse>
{
    readonly string? payment = isAds ? GameData.AdsPayment : res;
    /// <summary>
    /// An ad or a free opening counts as one, whatever count says: no res with a count of 10 gives
    /// 1, a named resource gives 10.
    /// </summary>
    readonly int openings = isAds || string.IsNullOrEmpty(res) ? 1 : count;

    public override string FunctionName => "openGearChest";

    protected override (string name, object record)[] Records => [(nameof(GameData.gearShop), Profile.gearShop)];

    protected override bool PredictPurchase() => Profile.TryPayForGearChest(index, payment, openings);

    protected override Dictionary<string, object?> BuildPayload() =>
        new()
        {
            ["index"] = index,
            ["res"] = payment,
            ["count"] = openings,
        };

    protected override void OnSettled(OpenGearChestResponse response)
    {
        // Also turns away a missing or empty gear list, so the steps below have at least one item.
        if (response is not { Succeeded: true, gearsData: [_, ..] drawn })
            return;

        Profile.NoticeGearChestOpened(response.gearIdx, drawn);
        foreach (var gear in drawn)
            Profile.AddGearFromSV(gear);
        ShopAnalytics.Chest(index, payment, openings);
    }
}
