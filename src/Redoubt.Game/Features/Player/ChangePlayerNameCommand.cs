/*
 * Renames the player in the local profile while predicting, before the reply, and returns false
 * for an invalid name without touching the profile.
 */
namespace Redoubt.Game.Features.Player;

public sealed class ChangePlayerNameCommand(string? name) : GameCommand<FunctionResponseBase>
{
    public override string FunctionName => "changePlayerName";

    public override bool Predict()
    {
        if (!PlayerData.IsValidName(name))
            return false;
        Profile.player.UpdateName(name!);
        return true;
    }

    protected override Dictionary<string, object?> BuildPayload() => new() { ["name"] = name };
}
