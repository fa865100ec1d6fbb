/*
 * Builds document paths from ids, so that the code that writes a document and the code that reads
 * it agree on where it lies. Ids go in unchecked and unescaped, so a slash in one would add a
 * level to the path.
 */
namespace Redoubt.Model.Arena;

/// <summary>Where the arena's documents lie.</summary>
public static class ArenaPaths
{
    public const string Users = "users";
    public const string Groups = "leagues";
    public const string Members = "arena_users";
    public const string Results = "season_results";
    public const string Config = "config";
    public const string Battles = "battle_logs";
    public const string Season = $"{Config}/season";

    public static string User(string userId) => $"{Users}/{userId}";

    public static string LogsOf(string userId) => $"{User(userId)}/arena_battle_logs";

    public static string Group(string leagueId) => $"{Groups}/{leagueId}";

    public static string Member(string userId) => $"{Members}/{userId}";

    public static string Battle(string battleId) => $"{Battles}/{battleId}";

    /// <summary>
    /// League Gold in season 7 gives league_seeds/Gold_S7, one seed for each pair.
    /// </summary>
    public static string Seed(string league, int seasonId) => $"league_seeds/{league}_S{seasonId}";

    public static string Result(int seasonId, string leagueId, string userId) =>
        $"{Results}/{seasonId}/leagues/{leagueId}/members/{userId}";
}
