/*
 * Pins the arena's rules: who moves between leagues, which ranks share a reward, and how a server
 * reply is merged. The first two tests put small tables into a PvPConfig and query it directly.
 * The last sends several replies to one ArenaData and records what its listeners can read at the
 * moment they are called.
 */
namespace Redoubt.Model.Tests.Arena;

public sealed class ArenaRulesTests
{
    /// <summary>
    /// 20 percent of 30 players is 6, so ranks 1 to 6 rise and 25 to 30 fall. League 2 is the top
    /// and league 0 the bottom, so rank 1 and rank 30 stay there.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 2), InlineData(1, 7, 1), InlineData(1, 24, 1), InlineData(1, 25, 0)]
    [InlineData(2, 1, 2), InlineData(0, 30, 0)]
    public void The_top_of_a_group_rises_and_the_bottom_falls_within_the_ladder(int league, int rank, int next)
    {
        var config = new PvPConfig
        {
            leaguePlayers = [30, 30, 30],
            percentUp = 20,
            percentDown = 20,
        };
        Assert.Equal(next, config.GetNextLeague(league, rank));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 4, 11 }, 30, "1-1 2-3 4-10 11-30")]
    [InlineData(new[] { 1, 4, 15 }, 10, "1-3 4-10")]
    [InlineData(new[] { 0, 1, 4, 10 }, 10, "1-3 4-9")]
    public void Reward_bands_run_from_key_to_key_and_stay_inside_the_group(int[] keys, int groupSize, string bands)
    {
        var config = new PvPConfig
        {
            leagues = ["Bronze"],
            leaguePlayers = [groupSize],
            seasonRewards =
            {
                ["Bronze"] = keys.ToDictionary(key => key, key => new Dictionary<string, long> { ["Gem"] = key }),
            },
        };

        Assert.Equal(
            bands,
            string.Join(' ', config.GetLeagueRewards(0).Keys.Select(band => $"{band.First}-{band.Last}"))
        );
        Assert.Equal(4, config.GetLeagueRewardsByRank(0, 9)!["Gem"]);
        Assert.Null(config.GetLeagueRewardsByRank(0, groupSize + 1));
    }

    [Fact]
    public void A_merge_ranks_the_group_before_it_tells_of_the_offer_and_keeps_what_the_reply_left_out()
    {
        var arena = new ArenaData();
        var offers = new List<string>();
        // Reads the offer inside the event, so ranking the group after the call would show up as
        // wrong order or numbers in the text.
        arena.OnOpponentsChanged += () =>
            offers.Add(string.Concat(arena.GetRandomListOpponents().Select(user => $"{user.Id}{user.opponentIdx}")));
        arena.OnRefreshChanged += () => Assert.Fail("The number of refreshes has not changed.");
        // Out of order on purpose: z leads by trophies, and the three with 10 follow by id as b,
        // c, me. Offers are listed by that rank, which turns "c, z" into "z0c1".
        List<ArenaUser> group = [Member("c", 10), Member("me", 10), Member("b", 10), Member("z", 50)];

        arena.UpdateData(new() { arenaUsers = group, opponents = ["c", "z"] });
        arena.UpdateData(
            new()
            {
                ownUser = Member("me", 10),
                arenaUsers = group,
                opponents = ["c", "b"],
            }
        );
        // An empty reply clears the offer and announces it, but the group and the own user stay,
        // with rank 4.
        arena.UpdateData(new());

        Assert.Equal(["z0c1", "b0c1", ""], offers);
        Assert.Equal((4, 4), (arena.ownUser!.rank, arena.arenaUsers!.Count));

        static ArenaUser Member(string id, int trophy) => new() { Id = id, trophy = trophy };
    }
}
