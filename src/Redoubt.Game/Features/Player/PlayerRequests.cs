/*
 * Lets GameData send a name change through the dispatcher in one call.
 */
namespace Redoubt.Game.Features.Player;

public static class PlayerRequests
{
    extension(GameData data)
    {
        public bool RequestChangePlayerName(string? name) => CommandDispatcher.Run(new ChangePlayerNameCommand(name));
    }
}
