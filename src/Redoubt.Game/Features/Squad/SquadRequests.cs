/*
 * Adds squad requests to GameData, each wrapping its change in a command, running it through
 * CommandDispatcher and returning the outcome as a bool.
 */
namespace Redoubt.Game.Features.Squad;

public static class SquadRequests
{
    extension(GameData data)
    {
        public bool RequestUpgradeSquadSlot(int squadIdx) =>
            CommandDispatcher.Run(new UpgradeSquadSlotCommand(squadIdx));

        public bool RequestStarUpHero(long heroId) => CommandDispatcher.Run(new StarUpHeroCommand(heroId));

        // With no recommendation, null or empty, this returns false and runs no command.
        public bool FillRecommendedHeroes() =>
            data.GetRecommendedHeroes() is { Count: > 0 } heroIds
            && CommandDispatcher.Run(new UpdateHeroesInSquadCommand(heroIds));

        // Both command and dispatcher receive onResult; the command calls it on settling.
        public bool SwapHeroesInSquad(long heroIdA, long heroIdB, Action<bool>? onResult = null) =>
            CommandDispatcher.Run(new SwapHeroesInSquadCommand(heroIdA, heroIdB, onResult), onResult);
    }
}
