namespace Redoubt.Model.Arena;

/// <summary>The places <c>First</c> to <c>Last</c> of a league group, both included.</summary>
public readonly record struct RankBand(int First, int Last);

/// <summary>The table "pvpArena".</summary>
public sealed class PvPConfig
{
    readonly Dictionary<string, Dictionary<RankBand, Dictionary<string, long>>> leagueRewards = [];

    public int opponentSelectCount;
    public int numOpponentAbove;
    public int numOpponentBelow;

    /// <summary>How many places above and below the player opponents are drawn from.</summary>
    public int opponnetPosOffsetMax;

    /// <summary>By the opponent's place in the offer, best rank first.</summary>
    public int[] trophyWin = [];

    /// <summary>Like <see cref="trophyWin"/>, and stored negative.</summary>
    public int[] trophyLose = [];
    public int[] trophyOpponent = [];
    public Dictionary<string, long> ticket = [];

    /// <summary>Each day the player's tickets are topped up to this many.</summary>
    public int dailyTickets;
    public int trophyStart;

    /// <summary>Gems, by the number of paid refreshes made today.</summary>
    public long[] refreshOpponentsCost = [];

    /// <summary>The lowest league comes first.</summary>
    public string[] leagues = [];
    public int[] leaguePlayers = [];
    public int percentUp;
    public int percentDown;

    /// <summary>The rounds that a side must win.</summary>
    public int battleBO;
    public int perkPerRound;
    public int logsLimit;
    public double[] leagueBattlePointOffset = [];

    /// <summary>For each league, the rewards by the first rank of each band, ascending.</summary>
    public Dictionary<string, Dictionary<int, Dictionary<string, long>>> seasonRewards = [];

    /// <summary>The percent chance of a key with a won match.</summary>
    public float KeyFineChance;
    public float KeyGoldChance;

    /// <summary>What a won match pays, by league.</summary>
    public int[] GoldRewards = [];
    public int[] CogRewards = [];

    public int OfferSize => numOpponentAbove + numOpponentBelow;

    public int GetTroppyRewardByDeltaRank(int opponentIndex, bool isWin) =>
        Nearest(isWin ? trophyWin : trophyLose, opponentIndex);

    public int GetTroppyOpponentByDeltaRank(int opponentIndex, bool isWin) =>
        -GetTroppyRewardByDeltaRank(opponentIndex, isWin);

    public long GetRefreshCost(int refreshed) => Nearest(refreshOpponentsCost, refreshed);

    public int GetLeaguePlayer(int league) => leaguePlayers[league];

    public int GetRankUpLeague(int crLeague) => GetLeaguePlayer(crLeague) * percentUp / 100;

    public int GetRankDownLeague(int crLeague) => GetLeaguePlayer(crLeague) * percentDown / 100;

    public int GetRankStayLeague(int crLeague) => (100 - percentUp - percentDown) * GetLeaguePlayer(crLeague) / 100;

    public int GetNextLeague(int crLeague, int rank)
    {
        var up = GetRankUpLeague(crLeague);
        var step =
            rank <= up ? 1
            : rank > up + GetRankStayLeague(crLeague) ? -1
            : 0;
        return Math.Clamp(crLeague + step, 0, leaguePlayers.Length - 1);
    }

    /// <summary>The league's bands in ascending order.</summary>
    public Dictionary<RankBand, Dictionary<string, long>> GetLeagueRewards(int leagueIndex)
    {
        // The backend's calls share one table.
        lock (leagueRewards)
        {
            var name = leagues[leagueIndex];
            if (!leagueRewards.TryGetValue(name, out var bands))
                leagueRewards[name] = bands = CutIntoBands(seasonRewards[name], GetLeaguePlayer(leagueIndex));
            return bands;
        }
    }

    public Dictionary<string, long>? GetLeagueRewardsByRank(int leagueIndex, int rank) =>
        GetLeagueRewards(leagueIndex).FirstOrDefault(band => band.Key.First <= rank && rank <= band.Key.Last).Value;

    static Dictionary<RankBand, Dictionary<string, long>> CutIntoBands(
        Dictionary<int, Dictionary<string, long>> table,
        int groupSize
    )
    {
        var firsts = table.Keys.Where(first => first > 0 && first <= groupSize).ToArray();
        var bands = new Dictionary<RankBand, Dictionary<string, long>>();
        for (var i = 0; i < firsts.Length; i++)
        {
            var isLast = i == firsts.Length - 1;
            if (!isLast || firsts[i] != groupSize)
                bands[new(firsts[i], isLast ? groupSize : firsts[i + 1] - 1)] = table[firsts[i]];
        }
        return bands;
    }

    static T Nearest<T>(T[] table, int index) => table[Math.Clamp(index, 0, table.Length - 1)];
}
