namespace Redoubt.Game.Features.Shop.Commands;

/// <summary>Takes a gem pack without the store. The backend always refuses it, and its reply takes the gems back.</summary>
public sealed class BuyGemPackCommand(int index) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "buyGemPack";

    public override bool Predict()
    {
        if (ConfigManager.shopConfig.Gems.ElementAtOrDefault(index) is not { } pack)
            return false;

        Profile.AddRewards(pack.Rewards, false, "buy_gems_pack");
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["index"] = index };
}
