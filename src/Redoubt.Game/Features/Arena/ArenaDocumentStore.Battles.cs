/*
 * Finds opponents and settles finished arena battles. ConfirmBattleResult moves both players'
 * trophies in one transaction and passes the resulting amounts to LogBattle, which writes the
 * record that GetBattleLog reads by its id. QueryOpponent runs on its own and reads trimmed
 * profiles from the user collection.
 */
namespace Redoubt.Game.Features.Arena;

public sealed partial class ArenaDocumentStore
{
    const int OpponentsPerQuery = 5;
    const string MatchMakingKey = nameof(GameData.rdMatchMaking);

    /// <summary>A few players in the range, from a random place in the match-making keys onward, wrapping round.</summary>
    public static async Task<List<GameData>> QueryOpponent(double fromPoint, double toPoint)
    {
        var upward = RandomUtils.GetRandomChance(0.5);
        var start = RandomUtils.GetRandomFloat();
        var inRange = UserCollection
            .Where(nameof(GameData.battlePoint), Relation.AtLeast, fromPoint)
            .Where(nameof(GameData.battlePoint), Relation.AtMost, toPoint)
            .OrderBy(MatchMakingKey, descending: !upward);
        // The halves meet at start without overlapping, so nobody is found twice. With start at
        // 0.7 and upward, keys rise from 0.7 first, then from the lowest up to 0.7; downward, they
        // fall from 0.7 to the bottom, then from the top back to 0.7.
        Relation[] halves = upward ? [Relation.AtLeast, Relation.Below] : [Relation.Below, Relation.AtLeast];

        var found = new List<GameData>();
        // TakeWhile tests lazily, before each half, so the second query runs only when the first
        // fell short. After 3 finds it asks for 2.
        foreach (var half in halves.TakeWhile(_ => found.Count < OpponentsPerQuery))
        {
            var query = inRange.Where(MatchMakingKey, half, start).Take(OpponentsPerQuery - found.Count);
            foreach (var document in await db.QueryAsync(query))
            {
                found.Add(ReadProfileCopy(document.Fields));
                Log.Info($"{found[^1].battlePoint}");
            }
        }
        return found;
    }

    public async Task<GameData?> GetUserData(string userId) =>
        await TryTransact(documents => documents.Get(ArenaPaths.User(userId))) is { } fields
            ? ReadProfileCopy(fields)
            : null;

    /// <summary>
    /// Without a season the comparison with null is false, so no attack is allowed.
    /// </summary>
    public async Task<bool> CanAttackOpponent() => (await TryTransact(ArenaSeasons.Read))?.lockAt > Time.UtcNow;

    /// <summary>Moves both players' trophies, then logs the match.</summary>
    public async Task ConfirmBattleResult(BattleStatsData stats, int opponentIndex, PvpBattleData pvpData)
    {
        var (uid, opponentId) = (userId, pvpData.users[ArenaTeam.Defence].Id);
        var deltaTeam0 = Config.GetTroppyRewardByDeltaRank(opponentIndex, stats.isWin);
        var deltaTeam1 = Config.GetTroppyOpponentByDeltaRank(opponentIndex, stats.isWin);
        // Null from TryTransact skips the log. The tuple holds the opponent's amount first,
        // whereas LogBattle takes the player's own first.
        var moved = await TryTransact<(int Theirs, int Own)?>(documents =>
            (
                ArenaBattleLogs.MoveTrophies(documents, opponentId, deltaTeam1),
                ArenaBattleLogs.MoveTrophies(documents, uid, deltaTeam0)
            )
        );
        if (moved is var (theirs, own))
            await LogBattle(stats, pvpData, own, theirs);
    }

    public async Task<bool> LogBattle(BattleStatsData battleStats, PvpBattleData pvpData, int trophy, int deltaTrophy1)
    {
        var seasonId = Profile.arena.season?.seasonId ?? 0;
        var battleId = await TryTransact(documents =>
            ArenaBattleLogs.Write(documents, battleStats, pvpData, seasonId, trophy, deltaTrophy1)
        );
        return battleId is not null;
    }

    public static async Task<BattleStatsData?> GetBattleLog(string? battleId) =>
        string.IsNullOrEmpty(battleId)
            ? null
            : await Transact(documents => documents.Get(ArenaPaths.Battle(battleId))?.As<BattleStatsData>());
}
