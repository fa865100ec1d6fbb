namespace Redoubt.Game.Features.Packs;

/// <param name="dayIdx">How many day rewards are due by today.</param>
public sealed class ClaimStarterPackCommand(int dayIdx) : RewardCommand
{
    public override string FunctionName => "claimStarterPack";

    public override bool Predict() => Profile.starterPack is { isCanClaim: true };

    protected override Dictionary<string, object?> BuildPayload() => new() { ["dayIdx"] = dayIdx };
}
