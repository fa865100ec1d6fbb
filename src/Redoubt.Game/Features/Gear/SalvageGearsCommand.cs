/*
 * Salvages the chosen gears through the server, provided the profile foresees some reward for
 * them. The reply, not the prediction, triggers the reward and salvage notices.
 */
namespace Redoubt.Game.Features.Gear;

/// <summary>The gear stays until the server's list arrives.</summary>
public sealed class SalvageGearsCommand(IEnumerable<long> chosen, Action<bool>? onDone)
    : GameCommand<FunctionResponseBase>
{
    /// <summary>
    /// Copied once, so that the prediction and the payload work on the same ids even if the
    /// caller's sequence changes later.
    /// </summary>
    readonly List<long> gearIDs = [.. chosen];

    public override string FunctionName => "salvageGears";

    public override bool Predict() => !Profile.GetSalvageRewards(gearIDs).IsEmpty();

    protected override Dictionary<string, object?> BuildPayload() => new() { ["gearIds"] = gearIDs };

    protected override void OnSettled(FunctionResponseBase response)
    {
        if (response.Succeeded)
        {
            Profile.NoticeRewards(response.rewards ?? new());
            Profile.NoticeGearsSalvaged();
        }
        onDone?.Invoke(response.Succeeded);
    }
}
