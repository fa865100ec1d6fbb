/*
 * Claims a challenge stage through the profile, which refuses by returning null. Each subclass
 * fixes the mode together with its function name, so the payload needs only the stage; the two
 * have to stay paired.
 */
namespace Redoubt.Game.Features.Challenges;

public abstract class BliztChallengeCommand(BattleMode mode, int stage) : ClaimCommand
{
    public override bool Predict() => Profile.TryBliztChallenge(mode, stage) is not null;

    protected override Dictionary<string, object?> BuildPayload() => new() { ["stage"] = stage };
}

public sealed class BliztExpChallengeCommand(int stage) : BliztChallengeCommand(BattleMode.ExpChallenge, stage)
{
    public override string FunctionName => "bliztExpChallenge";
}

public sealed class BliztGoldChallengeCommand(int stage) : BliztChallengeCommand(BattleMode.GoldChallenge, stage)
{
    public override string FunctionName => "bliztGoldChallenge";

    // Its gold flies from the button, with no popup to take back.
    protected override void OnRejected() => UIManager.instance.ClaimResourcesPosition = null;
}
