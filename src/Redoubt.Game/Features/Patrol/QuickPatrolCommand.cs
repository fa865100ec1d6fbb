namespace Redoubt.Game.Features.Patrol;

/// <param name="adsId">Null for a patrol that is paid with energy.</param>
public sealed class QuickPatrolCommand(string? adsId) : RewardCommand
{
    public override string FunctionName => "quickPatrol";

    public override bool Predict() =>
        adsId is null ? Profile.CanBuyQuickPatrol() : Profile.patrol.CanQuickPatrolByAds();

    protected override Dictionary<string, object?> BuildPayload() => new() { ["adsId"] = adsId };
}
