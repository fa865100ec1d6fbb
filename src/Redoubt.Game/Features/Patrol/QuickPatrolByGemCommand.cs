/*
 * Requests a gem-paid quick patrol if CanBuyQuickPatrolByGem allows it, with an empty payload.
 */
namespace Redoubt.Game.Features.Patrol;

public sealed class QuickPatrolByGemCommand : RewardCommand
{
    public override string FunctionName => "quickPatrolByGem";

    public override bool Predict() => Profile.CanBuyQuickPatrolByGem();

    protected override Dictionary<string, object?> BuildPayload() => [];
}
