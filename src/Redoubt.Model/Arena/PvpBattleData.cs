using Newtonsoft.Json;

namespace Redoubt.Model.Arena;

/// <summary>One arena match of several rounds. Each pair is indexed by <see cref="ArenaTeam"/>.</summary>
public sealed class PvpBattleData
{
    public string id = "";
    public ArenaUser[] users = [];

    /// <summary>Each side's profile, cut down, with its arena squad as its squad.</summary>
    public GameData[] teams = [];
    public int[] scores = new int[2];

    /// <summary>What each side has drawn so far; the battle makes the lists.</summary>
    public List<SelectPerksEvent>[]? perks;
    public int round = 1;
    public int opponentIdx;
    public bool finished;

    /// <summary>The attacker has given up the match; the round's result tells the backend.</summary>
    [JsonIgnore]
    public bool retreated;

    /// <summary>Raised after every round, decided or not.</summary>
    public event Action? OnBattleFinished;

    /// <summary>For the attacker; a draw is a loss.</summary>
    public bool IsWin() => scores[ArenaTeam.Defence] < scores[ArenaTeam.Attack];

    public void UpdateResult(PvpBattleData other)
    {
        scores = other.scores;
        finished = other.finished;
        round = other.round;
        OnBattleFinished?.Invoke();
    }

    /// <summary>Leaves the defender one lost round short of the match.</summary>
    public void Retreat()
    {
        retreated = true;
        scores[ArenaTeam.Defence] = ConfigManager.pvpConfig.battleBO - 1;
    }

    public bool UpdateScore(bool isWin)
    {
        finished |= ++scores[isWin ? ArenaTeam.Attack : ArenaTeam.Defence] >= ConfigManager.pvpConfig.battleBO;
        round++;
        OnBattleFinished?.Invoke();
        return finished;
    }

    /// <summary>Writes the outcome and both players into the match's statistics.</summary>
    public void Sign(BattleStatsData stats)
    {
        stats.isWin = IsWin();
        foreach (var (side, user) in users.Index())
        {
            var team = stats.teamsStats[side] ??= new();
            team.avatar = user.avatar;
            team.name = user.name;
        }
    }
}
