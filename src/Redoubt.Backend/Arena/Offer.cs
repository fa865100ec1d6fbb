namespace Redoubt.Backend.Arena;

/// <summary>Whom a player may attack: a few of the members just above on the board and a few just below.</summary>
static class Offer
{
    /// <summary>Keeps those on offer who are still in the group, and draws the rest.</summary>
    public static void TopUp(ArenaData arena)
    {
        var config = ConfigManager.pvpConfig;
        var ownRank = arena.ownUser!.rank;
        var offered = arena.GetRandomListOpponents();
        var others = arena.arenaUsers!.Where(user => !arena.IsOwner(user)).Except(offered).ToArray();
        ModelScope.Current.Random.Shuffle(others);

        // Anyone within reach is as likely as any other; beyond it, the nearest come first.
        var candidates = others.OrderBy(user => Math.Max(Math.Abs(user.rank - ownRank), config.opponnetPosOffsetMax));
        Draw(config.numOpponentAbove, user => user.rank < ownRank);
        Draw(config.numOpponentBelow, user => user.rank > ownRank);
        Draw(config.OfferSize, _ => true);
        arena.opponents = offered.ConvertAll(user => user.Id);

        void Draw(int wanted, Func<ArenaUser, bool> side)
        {
            var missing = Math.Min(wanted - offered.Count(side), config.OfferSize - offered.Count);
            offered.AddRange([.. candidates.Except(offered).Where(side).Take(missing)]);
        }
    }

    public static void Renew(ArenaData arena)
    {
        arena.opponents = [];
        TopUp(arena);
    }
}
