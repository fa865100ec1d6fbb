/*
 * Claims the daily shop's ad reward; the prediction only checks that ads are left.
 */
namespace Redoubt.Game.Features.Shop.Commands;

public sealed class WatchAdsDailyShopCommand : RewardCommand
{
    public override string FunctionName => "watchAdsDailyShop";

    public override bool Predict() => Profile.dailyShop.AdsLeft > 0;

    protected override Dictionary<string, object?> BuildPayload() => new() { ["ads"] = "" };
}
