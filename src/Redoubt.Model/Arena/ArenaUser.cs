namespace Redoubt.Model.Arena;

/// <summary>One member of a league group.</summary>
public sealed class ArenaUser
{
    /// <summary>Begins the id of a made-up player, and of no real one.</summary>
    public const string MadeUpPrefix = "x";

    /// <summary>The member's place among the offered opponents, best rank first.</summary>
    public int opponentIdx;

    public string Id { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>A hero's code name.</summary>
    public string avatar { get; set; } = "";

    /// <summary>The place in the group, from 1.</summary>
    public int rank { get; set; }
    public int trophy { get; set; }
    public string? leagueId { get; set; }
    public DateTime joinedAt { get; set; }

    /// <summary>An index into <see cref="PvPConfig.leagues"/>.</summary>
    public int league { get; set; }
    public int seasonId { get; set; }
    public double battlePoint { get; set; }

    public bool IsMadeUp() => Id.StartsWith(MadeUpPrefix, StringComparison.Ordinal);

    public ArenaUser Clone() => (ArenaUser)MemberwiseClone();
}
