/*
 * Starts a ladder stage: Predict tries it on the local profile, and the payload carries the stage
 * to the function that the subclass names. The two ladders differ only in mode and function name.
 */
namespace Redoubt.Game.Features.Challenges;

public abstract class PlayChallengeCommand(BattleMode mode, int stage) : GameCommand<FunctionResponseBase>
{
    public override bool Predict() => Profile.TryPlayChallenge(mode, stage);

    protected override Delivery Delivery => Delivery.AfterKept;

    /// <summary>
    /// Gives the energy back, so the amount must match what TryPlayChallenge takes.
    /// </summary>
    protected override void OnHeldBack() =>
        Profile.resources.Add(ResourcesData.Energy, Profile.GetChallenge(mode).Config.challengeCost);

    protected override Dictionary<string, object?> BuildPayload() => new() { ["stage"] = stage };
}

public sealed class PlayExpChallengeCommand(int stage) : PlayChallengeCommand(BattleMode.ExpChallenge, stage)
{
    public override string FunctionName => "playExpChallenge";
}

public sealed class PlayGoldChallengeCommand(int stage) : PlayChallengeCommand(BattleMode.GoldChallenge, stage)
{
    public override string FunctionName => "playGoldChallenge";
}
