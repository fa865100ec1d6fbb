/*
 * Claims a resource in return for an ad; the profile's TryClaimResourcesByAds decides whether the
 * prediction holds.
 */
namespace Redoubt.Game.Features.Shop.Commands;

public sealed class BuyResourcesByAdsCommand(string res) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "buyResourcesByAds";

    public override bool Predict() => Profile.TryClaimResourcesByAds(res);

    protected override Dictionary<string, object?> BuildPayload() => new() { ["res"] = res };
}
